namespace Bonetide.Game;

/// <summary>A faster loom, for gold.</summary>
public sealed class LoomBoostGold : PurchaserGoldBase;
