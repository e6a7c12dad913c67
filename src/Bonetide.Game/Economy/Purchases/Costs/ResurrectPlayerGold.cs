namespace Bonetide.Game;

/// <summary>A resurrection in place, for gold.</summary>
public sealed class ResurrectPlayerGold : PurchaserGoldBase;
