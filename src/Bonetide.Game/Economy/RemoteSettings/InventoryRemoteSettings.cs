/*
 * Builds the offer afresh at each read, so BuySlotOffer and PurchaseIDBuySlot both follow
 * IsBuySlotsGold: gold when set, watch otherwise.
 */
namespace Bonetide.Game;

/// <summary>How the inventory's expansion is bought.</summary>
public sealed class InventoryRemoteSettings : RemoteSettingsBase
{
    public bool IsBuySlotsGold { get; set; }
    public PurchaseOffer BuySlotOffer =>
        new(PurchaseID.PlayerInventoryExpandGold, PurchaseID.InventoryExpandWatch, IsBuySlotsGold);
    public PurchaseID PurchaseIDBuySlot => IsBuySlotsGold ? BuySlotOffer.Gold : BuySlotOffer.Watch;
}
