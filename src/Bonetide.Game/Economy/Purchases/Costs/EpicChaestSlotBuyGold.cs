namespace Bonetide.Game;

/// <summary>Another slot in epic chests, for gold.</summary>
public sealed class EpicChaestSlotBuyGold : PurchaserGoldBase;
