namespace Bonetide.Game;

/// <summary>Another craft slot, for gold.</summary>
public sealed class CraftSlotBuyGold : PurchaserGoldBase;
