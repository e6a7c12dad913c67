namespace Bonetide.Game;

/// <summary>A water refill, for gold.</summary>
public sealed class WaterAddonGold : PurchaserGoldBase;
