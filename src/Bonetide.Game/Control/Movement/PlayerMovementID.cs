namespace Bonetide.Game;

/// <summary>The ways in which the player moves.</summary>
public enum PlayerMovementID
{
    None,
    Ground,
    Water,
}
