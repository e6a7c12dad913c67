namespace Bonetide.Game;

/// <summary>The second repair of an item of high quality, for gold.</summary>
public sealed class RepairItemHigh02Gold : PurchaserGoldBase;
