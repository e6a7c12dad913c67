namespace Bonetide.Game;

/// <summary>Another loom slot, for gold.</summary>
public sealed class LoomSlotBuyGold : PurchaserGoldBase;
