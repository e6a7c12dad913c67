namespace Bonetide.Game;

/// <summary>How the campfire's slots and boost are bought.</summary>
public sealed class CampFireRemoteSettings()
    : WorkshopRemoteSettings(
        slot: new(PurchaseID.CampFireSlotBuyGold, PurchaseID.CampFireSlotBuyWatch),
        boost: new(PurchaseID.CampFireBoostGold, PurchaseID.CampFireBoostWatch)
    );
