namespace Bonetide.Game;

/// <summary>Where the player's eyes are and what they see through.</summary>
public sealed class PlayerFOV : Component
{
    public required Transform Eyes { get; init; }
    public required Camera Camera { get; init; }
}
