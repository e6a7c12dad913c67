namespace Bonetide.Game;

/// <summary>Asks for an item to be cooked on a campfire; a batch counts with its size.</summary>
public sealed class CookItemConditionData : CountConditionData
{
    public required string ItemName { get; init; }
    public required int CookCount { get; init; }

    public override ConditionID ConditionID => ConditionID.CookItem;
    public override int Value => CookCount;
}
