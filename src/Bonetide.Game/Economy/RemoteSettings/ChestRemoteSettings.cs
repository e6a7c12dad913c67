namespace Bonetide.Game;

/// <summary>The settings that every kind of chest has.</summary>
public abstract class ChestRemoteSettings(PurchaseID gold, PurchaseID watch) : RemoteSettingsBase, IRemoteSettingsExpand
{
    public bool IsBuySlotGold { get; set; }
    public PurchaseID PurchaseIDBuySlotWatch => watch;
    public PurchaseID PurchaseIDBuySlotGold => gold;
    public PurchaseOffer BuySlotOffer => new(gold, watch, IsBuySlotGold);
}
