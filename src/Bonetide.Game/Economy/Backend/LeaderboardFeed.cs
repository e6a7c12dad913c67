namespace Bonetide.Game;

/// <summary>Which score event feeds a leaderboard, and under which attribute.</summary>
public sealed record LeaderboardFeed(string LeaderboardShortCode, string EventKey, string Attribute);
