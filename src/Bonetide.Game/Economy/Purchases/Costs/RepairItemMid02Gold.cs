namespace Bonetide.Game;

/// <summary>The second repair of an item of middle quality, for gold.</summary>
public sealed class RepairItemMid02Gold : PurchaserGoldBase;
