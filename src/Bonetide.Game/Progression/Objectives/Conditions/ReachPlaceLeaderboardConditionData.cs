namespace Bonetide.Game;

/// <summary>Asks for a climb of that many places on the leaderboard. No controller counts it, so no objective may ask it.</summary>
public sealed class ReachPlaceLeaderboardConditionData : CountConditionData
{
    public required int TargetUpPlace { get; init; }

    public override ConditionID ConditionID => ConditionID.ReachPlaceLB;
    public override int Value => TargetUpPlace;
}
