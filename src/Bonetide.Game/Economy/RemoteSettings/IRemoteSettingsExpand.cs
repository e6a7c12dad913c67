namespace Bonetide.Game;

/// <summary>How one more slot is bought for a kind of chest.</summary>
public interface IRemoteSettingsExpand
{
    bool IsBuySlotGold { get; }
    PurchaseID PurchaseIDBuySlotWatch { get; }
    PurchaseID PurchaseIDBuySlotGold { get; }
    PurchaseOffer BuySlotOffer { get; }
}
