namespace Bonetide.Game;

/// <summary>The backend's answer to one request.</summary>
public sealed record BackendResponse
{
    public bool HasErrors { get; init; }
    public string ErrorText { get; init; } = "";
    public bool IsNewPlayer { get; init; }
    public IReadOnlyList<LeaderboardEntry> Entries { get; init; } = [];

    public static BackendResponse Error(string text) => new() { HasErrors = true, ErrorText = text };
}

/// <summary>One row of a leaderboard; its values are texts by attribute name.</summary>
public sealed record LeaderboardEntry(
    long Rank,
    string UserName,
    string UserId,
    IReadOnlyDictionary<string, string> Values
);
