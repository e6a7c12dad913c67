namespace Bonetide.Game;

/// <summary>What a building is made of, which decides what repairing it costs.</summary>
public enum RestorableID
{
    None,
    Wood,
    Stone,
    Metal,
}
