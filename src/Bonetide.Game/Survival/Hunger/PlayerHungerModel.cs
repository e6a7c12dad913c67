namespace Bonetide.Game;

/// <summary>How fast the player gets hungry, and from when it shows.</summary>
public sealed class PlayerHungerModel : Component
{
    /// <summary>Food lost each second.</summary>
    public float HungerPerSecond { get; set; }

    /// <summary>The food value at or below which the player is hungering.</summary>
    public float FoodToHunger { get; set; }
}
