/*
 * On death, drops the item of each filled cell at this object's position, empties the box, and
 * only then reports the death to the shelter model.
 */
namespace Bonetide.Game;

/// <summary>Spills the shelter's storage box when the shelter falls, and ends the shelter.</summary>
public sealed class ShelterDeathBoxDroper(LootObject lootObject) : DeathListener
{
    [Inject]
    public ItemDropper ItemDropper { get; private set; } = null!;

    [Inject]
    public SheltersModel SheltersModel { get; private set; } = null!;

    public LootObject LootObject => lootObject;

    protected override void OnDeath()
    {
        foreach (var cell in lootObject.ItemsContainer.Cells)
        {
            if (cell.IsHasItem)
                ItemDropper.Drop(cell.Item, Transform.Position);
        }
        // Without this the box would still hold the items that were just dropped.
        lootObject.ItemsContainer.RemoveAllItems();
        SheltersModel.ShelterModel.Death();
    }
}
