namespace Bonetide.Game;

/// <summary>The third repair of an item of low quality, for gold.</summary>
public sealed class RepairItemLow03Gold : PurchaserGoldBase;
