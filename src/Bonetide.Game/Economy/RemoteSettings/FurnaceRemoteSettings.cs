namespace Bonetide.Game;

/// <summary>How the furnace's slots and boost are bought.</summary>
public sealed class FurnaceRemoteSettings()
    : WorkshopRemoteSettings(
        slot: new(PurchaseID.FurnaceSlotBuyGold, PurchaseID.FurnaceSlotBuyWatch),
        boost: new(PurchaseID.FurnaceBoostGold, PurchaseID.FurnaceBoostWatch)
    );
