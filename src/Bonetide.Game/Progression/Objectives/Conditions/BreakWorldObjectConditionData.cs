namespace Bonetide.Game;

/// <summary>Asks for world objects of a kind to be destroyed by a kind of target.</summary>
public sealed class BreakWorldObjectConditionData : CountConditionData
{
    public WorldObjectID WorldObjectID { get; init; }
    public TargetID TargetID { get; init; } = TargetID.Player;
    public required int BreakCount { get; init; }

    public override ConditionID ConditionID => ConditionID.BreakWorldObject;
    public override int Value => BreakCount;
}
