namespace Bonetide.Game;

/// <summary>Another campfire slot, for gold.</summary>
public sealed class CampFireSlotBuyGold : PurchaserGoldBase;
