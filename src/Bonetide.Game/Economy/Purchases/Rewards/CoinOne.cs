namespace Bonetide.Game;

/// <summary>The gold for one collected coin.</summary>
public sealed class CoinOne : PurchaserRewardBase;
