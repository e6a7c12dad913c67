namespace Bonetide.Game;

/// <summary>A health refill, for gold.</summary>
public sealed class HealthAddonGold : PurchaserGoldBase;
