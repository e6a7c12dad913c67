/*
 * Bundles an item's data, an amount and the kind of change into one message.
 */
namespace Bonetide.Game;

/// <summary>A general report that the number of an item changed.</summary>
public sealed record ActionInventoryChanged(
    ItemData itemData,
    int value,
    ActionInventoryChanged.ChangeType changeType,
    bool exaggerateIndication
)
{
    /// <summary>
    /// Reports the stack's whole count, read now, so later changes to it don't show.
    /// </summary>
    public ActionInventoryChanged(SavableItem item, ChangeType changeType, bool exaggerateIndication)
        : this(item.ItemData, item.Count, changeType, exaggerateIndication) { }

    public enum ChangeType
    {
        None,
        Gathered,
        Crafted,
        Dropped,
    }
}
