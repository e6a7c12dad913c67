namespace Bonetide.Game;

/// <summary>How the craft menu's slots and boost are bought.</summary>
public sealed class CraftRemoteSettings()
    : WorkshopRemoteSettings(
        slot: new(PurchaseID.CraftSlotBuyGold, PurchaseID.CraftSlotBuyWatch),
        boost: new(PurchaseID.CraftBoostGold, PurchaseID.CraftBoostWatch)
    );
