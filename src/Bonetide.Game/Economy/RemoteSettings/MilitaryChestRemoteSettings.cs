namespace Bonetide.Game;

/// <summary>How a slot of the military chests is bought.</summary>
public sealed class MilitaryChestRemoteSettings()
    : ChestRemoteSettings(PurchaseID.MilitaryChaestSlotBuyGold, PurchaseID.MilitaryChaestSlotBuyWatch);
