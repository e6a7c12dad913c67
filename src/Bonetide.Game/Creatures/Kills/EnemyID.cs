namespace Bonetide.Game;

/// <summary>The kinds of undead; the warrior is the boss of a night.</summary>
public enum EnemyID
{
    None,
    Skeleton_Super_Lite,
    Skeleton_Lite,
    Skeleton_Warrior,
    Zombie_Base,
}
