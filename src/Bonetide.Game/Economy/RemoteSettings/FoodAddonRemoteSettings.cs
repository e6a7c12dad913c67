namespace Bonetide.Game;

/// <summary>How a food refill is bought.</summary>
public sealed class FoodAddonRemoteSettings()
    : AddonRemoteSettings(PurchaseID.FoodAddonGold, PurchaseID.FoodAddonWatch, isGold: false);
