namespace Bonetide.Game;

/// <summary>How a slot of the basic chests is bought.</summary>
public sealed class BasicChestRemoteSettings()
    : ChestRemoteSettings(PurchaseID.BasicChaestSlotBuyGold, PurchaseID.BasicChaestSlotBuyWatch);
