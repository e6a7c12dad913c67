namespace Bonetide.Game;

/// <summary>The settings that the craft menu and the stations share: slots to buy and a boost.</summary>
public abstract class WorkshopRemoteSettings(PurchaseOffer slot, PurchaseOffer boost) : RemoteSettingsBase
{
    public bool IsBuySlotGold { get; set; }
    public bool IsBoostGold { get; set; } = true;
    public PurchaseOffer BuySlotOffer => slot with { IsGoldOnly = IsBuySlotGold };
    public PurchaseOffer BoostOffer => boost with { IsGoldOnly = IsBoostGold };
}
