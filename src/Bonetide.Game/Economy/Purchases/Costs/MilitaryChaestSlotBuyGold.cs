namespace Bonetide.Game;

/// <summary>Another slot in military boxes, for gold.</summary>
public sealed class MilitaryChaestSlotBuyGold : PurchaserGoldBase;
