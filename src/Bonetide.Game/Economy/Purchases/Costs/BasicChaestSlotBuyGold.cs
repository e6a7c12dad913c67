namespace Bonetide.Game;

/// <summary>Another slot in basic chests, for gold.</summary>
public sealed class BasicChaestSlotBuyGold : PurchaserGoldBase;
