namespace Bonetide.Game;

/// <summary>Asks for an item to be eaten or drunk; each use counts when it starts.</summary>
public sealed class ConsumeItemConditionData : CountConditionData
{
    public required string ItemName { get; init; }
    public required int ConsumeCount { get; init; }

    public override ConditionID ConditionID => ConditionID.ConsumeItem;
    public override int Value => ConsumeCount;
}
