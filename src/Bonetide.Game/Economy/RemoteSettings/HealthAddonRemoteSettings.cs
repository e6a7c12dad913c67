namespace Bonetide.Game;

/// <summary>How a health refill is bought.</summary>
public sealed class HealthAddonRemoteSettings()
    : AddonRemoteSettings(PurchaseID.HealthAddonGold, PurchaseID.HealthAddonWatch, isGold: true);
