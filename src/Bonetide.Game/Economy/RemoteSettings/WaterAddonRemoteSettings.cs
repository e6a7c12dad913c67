namespace Bonetide.Game;

/// <summary>How a water refill is bought.</summary>
public sealed class WaterAddonRemoteSettings()
    : AddonRemoteSettings(PurchaseID.WaterAddonGold, PurchaseID.WaterAddonWatch, isGold: false);
