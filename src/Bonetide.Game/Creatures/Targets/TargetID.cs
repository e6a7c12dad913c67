namespace Bonetide.Game;

/// <summary>What a target is to the creatures and to the kill events.</summary>
public enum TargetID
{
    None,
    Player,
    Main,
    Obstacle,
    ZombieBase,
}
