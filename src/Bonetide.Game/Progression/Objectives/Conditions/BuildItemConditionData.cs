namespace Bonetide.Game;

/// <summary>Asks for pieces of an item to be placed.</summary>
public sealed class BuildItemConditionData : CountConditionData
{
    public required string ItemName { get; init; }
    public required int BuildCount { get; init; }

    public override ConditionID ConditionID => ConditionID.BuildItem;
    public override int Value => BuildCount;
}
