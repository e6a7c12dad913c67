namespace Bonetide.Game;

/// <summary>The kinds of things that the player can damage.</summary>
public enum PlayerTargetItem
{
    Buildings,
    Animals,
    Wood,
    Stone,
    MetalOre,
    Lootbox,
    Enemy,
}
