namespace Bonetide.Game;

/// <summary>One leaderboard row as the lose screen shows it.</summary>
public sealed record PlayerData
{
    public bool IsLocal { get; init; }
    public string Name { get; init; } = "";
    public int Score { get; init; }
    public int Rank { get; init; }
}
