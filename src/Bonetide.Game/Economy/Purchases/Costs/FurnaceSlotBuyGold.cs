namespace Bonetide.Game;

/// <summary>Another furnace slot, for gold.</summary>
public sealed class FurnaceSlotBuyGold : PurchaserGoldBase;
