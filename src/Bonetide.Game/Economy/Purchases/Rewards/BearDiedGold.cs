namespace Bonetide.Game;

/// <summary>The gold for a slain bear.</summary>
public sealed class BearDiedGold : PurchaserRewardBase;
