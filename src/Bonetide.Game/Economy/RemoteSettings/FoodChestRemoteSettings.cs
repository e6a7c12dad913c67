namespace Bonetide.Game;

/// <summary>How a slot of the food chests is bought.</summary>
public sealed class FoodChestRemoteSettings()
    : ChestRemoteSettings(PurchaseID.FoodChaestSlotBuyGold, PurchaseID.FoodChaestSlotBuyWatch);
