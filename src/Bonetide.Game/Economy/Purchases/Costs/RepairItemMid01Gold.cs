namespace Bonetide.Game;

/// <summary>The first repair of an item of middle quality, for gold.</summary>
public sealed class RepairItemMid01Gold : PurchaserGoldBase;
