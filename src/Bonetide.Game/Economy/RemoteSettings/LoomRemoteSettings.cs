namespace Bonetide.Game;

/// <summary>How the loom's slots and boost are bought.</summary>
public sealed class LoomRemoteSettings()
    : WorkshopRemoteSettings(
        slot: new(PurchaseID.LoomSlotBuyGold, PurchaseID.LoomSlotBuyWatch),
        boost: new(PurchaseID.LoomBoostGold, PurchaseID.LoomBoostWatch)
    );
