namespace Bonetide.Content;

/// <summary>The account's authored values, which the embedded backend needs too: its one leaderboard and what feeds it.</summary>
public sealed class BackendSettings
{
    public const string File = "frame.yaml";
    public const string Section = "Backend";

    public string LeaderboardId { get; set; } = "";
    public string ScorerKey { get; set; } = "";
    public string ScorerAttribute { get; set; } = "";
    public int MinPassLength { get; set; }

    public static IReadOnlyList<LeaderboardFeed> Feeds()
    {
        var settings = Table.Load<BackendSettings>(File, Section);
        return [new(settings.LeaderboardId, settings.ScorerKey, settings.ScorerAttribute)];
    }
}
