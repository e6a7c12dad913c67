namespace Bonetide.Game;

/// <summary>Asks for an item to arrive in the inventory or the hot bar, by any way.</summary>
public sealed class ResourceCollectConditionData : CountConditionData
{
    public required string ResourceName { get; init; }
    public required int CollectCount { get; init; }

    public override ConditionID ConditionID => ConditionID.ResourceCollect;
    public override int Value => CollectCount;
}
