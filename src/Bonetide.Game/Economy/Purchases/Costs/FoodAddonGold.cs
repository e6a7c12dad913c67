namespace Bonetide.Game;

/// <summary>A food refill, for gold.</summary>
public sealed class FoodAddonGold : PurchaserGoldBase;
