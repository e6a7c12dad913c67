/*
 * Opens the repair popup for one broken item and turns its buttons into a timed or an instant
 * repair. Show puts the item in RepairViewModel, where RepairViewController and both repair
 * handlers read it, and subscribes to the popup; Hide undoes the subscriptions. The resources path
 * pays and queues the item in RepairingItemsModel, while the gold path restores it in the purchase
 * callback.
 */
using System.Diagnostics.CodeAnalysis;

namespace Bonetide.Game;

/// <summary>Runs the repair popup for an item screen, and carries out the repair that is chosen.</summary>
public sealed class ItemRepairer : Component
{
    private RepairView? _popup;
    /// <summary>
    /// Used only by the gold repair: when true, full durability is cut to a whole number first, so
    /// 50.5 at a share of 0.5 gives 25, not 25.25.
    /// </summary>
    private bool _isWholeDurability;

    [Inject]
    public RepairingItemsModel RepairingItemsModel { get; private set; } = null!;

    [Inject]
    public RepairViewModel RepairViewModel { get; private set; } = null!;

    [Inject]
    public CarriedItems CarriedItems { get; private set; } = null!;

    [Inject]
    public GoldOrWatch GoldOrWatch { get; private set; } = null!;

    [Inject]
    public ViewsSystem ViewsSystem { get; private set; } = null!;

    /// <summary>
    /// An item under timed repair is refused because its step is used up only when that repair
    /// ends.
    /// </summary>
    public bool CanRepair([NotNullWhen(true)] SavableItem? item) =>
        item is { Count: > 0 }
        && item.IsBroken()
        && RepairingItemsModel.NextStep(item) is not null
        && !RepairingItemsModel.TryFindRepairItemInfo(item, out _);

    /// <summary>Does nothing for an item that cannot be repaired.</summary>
    public void Show(SavableItem? item, bool isWholeDurability)
    {
        if (!CanRepair(item))
            return;
        Hide();
        (RepairViewModel.Item, _isWholeDurability) = (item, isWholeDurability);
        _popup = ViewsSystem.Show<RepairView>(ViewConfigID.Repair);
        _popup.OnClose += Hide;
        _popup.OnRepair += RepairWithResources;
        _popup.OnRepairGold += RepairForGold;
    }

    public void Hide()
    {
        // Lets Show call this with nothing open.
        if (_popup is not { } popup)
            return;
        _popup = null;
        popup.OnClose -= Hide;
        popup.OnRepair -= RepairWithResources;
        popup.OnRepairGold -= RepairForGold;
        ViewsSystem.Hide(popup);
    }

    private void RepairWithResources()
    {
        var item = RepairViewModel.Item;
        if (CarriedItems.TryPay(RepairingItemsModel.NextStep(item)!.ResourcesFor(item), ContainerOrder.HotBarFirst))
            RepairingItemsModel.TryAddItem(item);
        Hide();
    }

    private void RepairForGold()
    {
        var item = RepairViewModel.Item;
        GoldOrWatch.Buy(
            RepairingItemsModel.NextStep(item)!.PurchaseFor(item),
            () =>
            {
                RepairingItemsModel.Restore(item, _isWholeDurability);
                Hide();
            }
        );
    }
}
