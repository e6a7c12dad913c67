namespace Bonetide.Game;

/// <summary>The gold for a slain chicken.</summary>
public sealed class ChickenDiedGold : PurchaserRewardBase;
