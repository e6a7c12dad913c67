namespace Bonetide.Game;

/// <summary>Asks for an item to be repaired that many times. No controller counts it, so no objective may ask it.</summary>
public sealed class RepairItemConditionData : CountConditionData
{
    public required string ItemName { get; init; }
    public required int RepairCount { get; init; }

    public override ConditionID ConditionID => ConditionID.RepairItem;
    public override int Value => RepairCount;
}
