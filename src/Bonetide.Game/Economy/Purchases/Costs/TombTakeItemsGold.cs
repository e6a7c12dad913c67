namespace Bonetide.Game;

/// <summary>The items in a tomb, for gold.</summary>
public sealed class TombTakeItemsGold : PurchaserGoldBase;
