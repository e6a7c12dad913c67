namespace Bonetide.Game;

/// <summary>The third repair of an item of middle quality, for gold.</summary>
public sealed class RepairItemMid03Gold : PurchaserGoldBase;
