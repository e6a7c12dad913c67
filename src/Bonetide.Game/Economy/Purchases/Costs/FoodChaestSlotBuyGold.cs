namespace Bonetide.Game;

/// <summary>Another slot in food chests, for gold.</summary>
public sealed class FoodChaestSlotBuyGold : PurchaserGoldBase;
