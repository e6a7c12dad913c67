namespace Bonetide.Game;

/// <summary>The first repair of an item of low quality, for gold.</summary>
public sealed class RepairItemLow01Gold : PurchaserGoldBase;
