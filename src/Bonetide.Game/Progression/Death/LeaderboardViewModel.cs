namespace Bonetide.Game;

/// <summary>How many rows the lose screen's leaderboard asks for, and the timing of its counts.</summary>
public sealed class LeaderboardViewModel : Component
{
    /// <summary>Rows from the top; also the index of the preview row.</summary>
    public int NumFirstPartPlayers { get; set; } = 5;

    /// <summary>Twice the rows asked around the player.</summary>
    public int NumSecondPartPlayers { get; set; } = 2;

    /// <summary>Real-time seconds of the reveal's waits, before 2 more.</summary>
    public float AccumulatingTime { get; set; } = 1;

    /// <summary>Real-time seconds before the counts begin, before the rows' own offsets.</summary>
    public float InitAccumulatingDelay { get; set; } = 1;

    /// <summary>Real-time seconds before the preview row gets its score.</summary>
    public float AccumulatingDelay { get; set; } = 0.5f;

    /// <summary>Scale to which a counting number grows.</summary>
    public float TargetElementsScale { get; set; } = 1.25f;

    /// <summary>A sign-in from the submit button has reloaded the rows in this opening.</summary>
    public bool HasUpdatedAfterLogin { get; set; }
}
