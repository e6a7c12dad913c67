namespace Bonetide.Game;

/// <summary>Asks for an item to be crafted.</summary>
public sealed class CraftItemConditionData : CountConditionData
{
    public required string ItemName { get; init; }
    public required int CraftCount { get; init; }

    public override ConditionID ConditionID => ConditionID.CraftItem;
    public override int Value => CraftCount;
}
