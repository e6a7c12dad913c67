namespace Bonetide.Game;

/// <summary>A faster furnace, for gold.</summary>
public sealed class FurnaceBoostGold : PurchaserGoldBase;
