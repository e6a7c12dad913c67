namespace Bonetide.Game;

/// <summary>The gold for a slain boar.</summary>
public sealed class BoarDiedGold : PurchaserRewardBase;
