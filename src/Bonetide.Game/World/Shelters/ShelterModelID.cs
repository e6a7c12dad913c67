namespace Bonetide.Game;

/// <summary>The sites that can become the player's shelter.</summary>
public enum ShelterModelID
{
    None,
    Ship,
    OutpostStone,
}
