namespace Bonetide.Game;

/// <summary>Takes an item from the hot bar into the hands.</summary>
public sealed class ChoiseItemActionData : ActionBaseData
{
    public required string ItemName { get; init; }
    public override ActionID ActionID => ActionID.ChoiseItem;
}
