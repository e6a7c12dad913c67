namespace Bonetide.Game;

/// <summary>The first repair of an item of high quality, for gold.</summary>
public sealed class RepairItemHigh01Gold : PurchaserGoldBase;
