namespace Bonetide.Game;

/// <summary>What one slot of an item screen shows. The shares run from 0 to 1, and an absent one hides its bar.</summary>
public readonly record struct CellData(int Id, int ContainerId)
{
    public Sprite? Icon { get; init; }
    public int? Count { get; init; }
    public float? Durability { get; init; }
    public float? Sips { get; init; }
    public float? ProgressConsumable { get; init; }
    public float? ProgressRepairing { get; init; }
    public bool IsDisable { get; init; }

    /// <summary>The same slot with an item's icon, wear, sips and running repair.</summary>
    public CellData Showing(SavableItem item, RepairingItemsModel repairs) =>
        this with
        {
            Icon = item.ItemData.Icon,
            Durability = item.GetProperty(ItemPropertyNames.Durability)?.Float.Ratio,
            Sips = item.GetProperty(ItemPropertyNames.Sips)?.Int.Ratio,
            ProgressRepairing = repairs.TryFindRepairItemInfo(item, out var repair) ? repair.RemainingShare : null,
        };
}
