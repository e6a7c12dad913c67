namespace Bonetide.Game;

/// <summary>The gold for a slain zombie.</summary>
public sealed class ZombieDiedGold : PurchaserRewardBase;
