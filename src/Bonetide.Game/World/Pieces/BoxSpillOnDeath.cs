namespace Bonetide.Game;

/// <summary>Leaves what a placed box held on the ground when the box is broken.</summary>
public sealed class BoxSpillOnDeath(LootObject box) : DeathListener
{
    [Inject]
    public ItemDropper ItemDropper { get; private set; } = null!;

    protected override void OnDeath()
    {
        box.LoadContents();
        foreach (var cell in box.ItemsContainer.Cells)
        {
            if (cell.IsHasItem)
                ItemDropper.Drop(cell.Item, Transform.Position + Vector3.Up / 2);
        }
        box.ItemsContainer.RemoveAllItems();
    }
}
