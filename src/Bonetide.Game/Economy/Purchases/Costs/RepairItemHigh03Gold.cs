namespace Bonetide.Game;

/// <summary>The third repair of an item of high quality, for gold.</summary>
public sealed class RepairItemHigh03Gold : PurchaserGoldBase;
