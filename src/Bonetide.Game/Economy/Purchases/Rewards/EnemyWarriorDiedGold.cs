namespace Bonetide.Game;

/// <summary>The gold for a slain skeleton warrior.</summary>
public sealed class EnemyWarriorDiedGold : PurchaserRewardBase;
