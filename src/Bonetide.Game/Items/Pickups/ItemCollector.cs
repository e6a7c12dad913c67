/*
 * Offers the items to CarriedItems and works from the count that did not fit. Whatever was taken
 * is announced, logged and counted, and any remainder opens the inventory-full offer. The two
 * entry points differ in where the remainder goes: PickUp leaves it in the pickup, Harvest drops
 * it in front of the player.
 */
namespace Bonetide.Game;

/// <summary>Moves items from the world to the player, the same way for a tap on a cursor and for the key.</summary>
public sealed class ItemCollector : Component
{
    [Inject]
    public ItemsDB ItemsDB { get; private set; } = null!;

    [Inject]
    public CarriedItems CarriedItems { get; private set; } = null!;

    [Inject]
    public ItemDropper ItemDropper { get; private set; } = null!;

    [Inject]
    public InventoryFullOffer InventoryFullOffer { get; private set; } = null!;

    [Inject]
    public PickUpsModel PickUpsModel { get; private set; } = null!;

    [Inject]
    public StatisticsModel StatisticsModel { get; private set; } = null!;

    [Inject]
    public ActionsLogModel ActionsLogModel { get; private set; } = null!;

    [Inject]
    public AudioSystem AudioSystem { get; private set; } = null!;

    /// <summary>What does not fit stays in the pickup.</summary>
    public void PickUp(ItemPickup pickup)
    {
        if (!pickup.IsHasItem)
            return;
        var item = pickup.ItemToAdd;
        // Read before Stow, because the amount taken is measured against it: of 10 items with 3
        // left over, 7 are announced and 3 stay.
        var count = item.Count;
        var left = Stow(item);
        if (left == 0)
            pickup.PickUp();
        else
            pickup.Leave(left);
        if (left < count)
        {
            Announce(item.ItemData, count - left);
            PickUpsModel.PickUp(item.Name, count - left);
        }
        if (left > 0)
            InventoryFullOffer.Show();
    }

    /// <summary>What does not fit falls to the ground, unless nothing fits: then the source stays ripe.</summary>
    public void Harvest(ItemPickUpTimeDelayModel source)
    {
        if (!source.IsHasItem)
            return;
        var item = ItemsDB.GetItem(source.ItemName);
        var left = CarriedItems.Add(item.Id, source.ItemCount);
        // If 2 of 5 fit, left is 3: 2 are announced, the source starts again and 3 are dropped. If
        // none fit, left equals the full count and the source is not restarted. When all fit,
        // DropInFront is still called, with 0.
        if (left < source.ItemCount)
        {
            Announce(item, source.ItemCount - left);
            source.StartSpawn();
            ItemDropper.DropInFront(item, left);
        }
        if (left > 0)
            InventoryFullOffer.Show();
    }

    /// <summary>
    /// Returns how many did not fit. Stackable items with the craft-destination property try the
    /// inventory first, and items with neither trait try the hot bar first. Any other mix goes
    /// through TryPlace, which counts as all or nothing: 0 left, or the whole count.
    /// </summary>
    private int Stow(SavableItem item) =>
        (item.IsCanStackable, item.HasProperty(ItemPropertyNames.CraftResultDestinationInventory)) switch
        {
            (true, true) => CarriedItems.Add(item, ContainerOrder.InventoryFirst),
            (false, false) => CarriedItems.Add(item, ContainerOrder.HotBarFirst),
            _ => CarriedItems.TryPlace(item) ? 0 : item.Count,
        };

    private void Announce(ItemData item, int count)
    {
        AudioSystem.PlayOnce(AudioID.PickUp);
        ActionsLogModel.SendMessage(new MessageInventoryGatheredData(count, item));
        // Both callers come here only when something was taken, so the count is above 0 and the
        // unsigned cast is exact.
        StatisticsModel.GatherResource((uint)count);
    }
}
