namespace Bonetide.Game;

/// <summary>Asks for an item to be picked up from the ground; harvests from plants do not count.</summary>
public sealed class PickupItemConditionData : CountConditionData
{
    public required string ItemName { get; init; }
    public required int PickupCount { get; init; }

    public override ConditionID ConditionID => ConditionID.PickupItem;
    public override int Value => PickupCount;
}
