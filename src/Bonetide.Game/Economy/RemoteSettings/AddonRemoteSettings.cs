namespace Bonetide.Game;

/// <summary>How the refill of a vital is bought.</summary>
public abstract class AddonRemoteSettings(PurchaseID gold, PurchaseID watch, bool isGold) : RemoteSettingsBase
{
    public bool IsAddonGold { get; set; } = isGold;
    public PurchaseOffer AddonOffer => new(gold, watch, IsAddonGold);
}
