/*
 * Advances CraftModel by each tick and finds a place for the items it finishes. A finished item
 * goes to the inventory or hot bar; if there is no room, it is cached in CraftModel, whose saved
 * data holds it until it can be placed or dropped. While the inventory can still grow, the player
 * is offered an expansion: expanding places the cached items, and backing out drops them in front
 * of the player.
 */
namespace Bonetide.Game;

public interface ICraftController;

/// <summary>Keeps the crafts running, and delivers what they make without ever losing an item.</summary>
public sealed class CraftController : ProcessController, ICraftController
{
    [Inject]
    public CraftModel CraftModel { get; private set; } = null!;

    [Inject]
    public ItemsDB ItemsDB { get; private set; } = null!;

    [Inject]
    public CarriedItems CarriedItems { get; private set; } = null!;

    [Inject]
    public ItemDropper ItemDropper { get; private set; } = null!;

    [Inject]
    public InventoryViewModel InventoryViewModel { get; private set; } = null!;

    [Inject]
    public InventoryFullOffer InventoryFullOffer { get; private set; } = null!;

    /// <summary>
    /// Not null while the offer is up, which keeps further items that do not fit from opening a
    /// second one.
    /// </summary>
    public InventoryIsFillPopupView? InventoryIsFillPopupView { get; private set; }

    public override void Enable()
    {
        CraftModel.OnCraftedItem += Deliver;
        InventoryViewModel.OnExpand += PlaceCached;
        Process.Begin();
        // Items still cached from before are dropped into the world, since no popup is open to
        // decide about them.
        DropCached();
    }

    public override void Disable()
    {
        CraftModel.OnCraftedItem -= Deliver;
        InventoryViewModel.OnExpand -= PlaceCached;
        Process.End();
    }

    protected override void Tick(float deltaTime) => CraftModel.CraftProcess(deltaTime);

    private void Deliver(int itemId)
    {
        var item = ItemsDB.GetItem(itemId);
        var order = item.IsHasProperty(ItemPropertyNames.CraftResultDestinationInventory)
            ? ContainerOrder.InventoryFirst
            : ContainerOrder.HotBarFirst;
        // Add returns how many did not fit, so with one item anything above 0 means there was no
        // room.
        if (CarriedItems.Add(itemId, 1, order) > 0)
            Cache(item);
    }

    private void Cache(ItemData item)
    {
        // Cached before anything else, because DropCached takes its items from the cache.
        CraftModel.PushCraftCompleted(item);
        if (InventoryViewModel.IsMaxExpandLevel)
            DropCached();
        else if (InventoryIsFillPopupView is null)
            OfferExpansion();
    }

    private void OfferExpansion()
    {
        InventoryFullOffer.Show();
        InventoryIsFillPopupView = InventoryFullOffer.Popup!;
        InventoryIsFillPopupView.OnBack += DropCached;
        InventoryIsFillPopupView.OnHide += ForgetPopup;
    }

    private void ForgetPopup(IView popup)
    {
        InventoryIsFillPopupView!.OnBack -= DropCached;
        popup.OnHide -= ForgetPopup;
        InventoryIsFillPopupView = null;
    }

    private void PlaceCached(int expandLevel)
    {
        while (CraftModel.CountCachedCraftedItems > 0)
        {
            var item = CraftModel.PopCraftCompleted();
            if (CarriedItems.Add(item.Id, 1) == 0)
                continue;
            // Puts the item back on top and ends the loop, which could otherwise pop and push the
            // same item forever. With A, B and C cached and room for two, C and B are placed and A
            // goes back, to be offered or dropped.
            Cache(item);
            return;
        }
    }

    private void DropCached()
    {
        while (CraftModel.CountCachedCraftedItems > 0)
            ItemDropper.DropInFront(CraftModel.PopCraftCompleted(), 1);
    }
}
