namespace Bonetide.Game;

/// <summary>Asks for a score on the leaderboard. No controller counts it, so no objective may ask it.</summary>
public sealed class ReachScoreLeadboardConditionData : CountConditionData
{
    public required int TargetScore { get; init; }

    public override ConditionID ConditionID => ConditionID.ReachScoreLB;
    public override int Value => TargetScore;
}
