namespace Bonetide.Game;

/// <summary>A faster campfire, for gold.</summary>
public sealed class CampFireBoostGold : PurchaserGoldBase;
