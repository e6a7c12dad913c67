namespace Bonetide.Game;

/// <summary>More inventory cells, for gold.</summary>
public sealed class PlayerInventoryExpandGold : PurchaserGoldBase;
