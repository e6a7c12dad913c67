namespace Bonetide.Game;

/// <summary>The gold for rating the game.</summary>
public sealed class RateGameGiftGold : PurchaserRewardBase;
