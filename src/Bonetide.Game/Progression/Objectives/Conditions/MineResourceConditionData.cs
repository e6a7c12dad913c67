namespace Bonetide.Game;

/// <summary>Asks for an item to be mined from trees or rocks.</summary>
public sealed class MineResourceConditionData : CountConditionData
{
    public required string ItemName { get; init; }
    public required int MineCount { get; init; }

    public override ConditionID ConditionID => ConditionID.MineResource;
    public override int Value => MineCount;
}
