namespace Bonetide.Game;

/// <summary>The second repair of an item of low quality, for gold.</summary>
public sealed class RepairItemLow02Gold : PurchaserGoldBase;
