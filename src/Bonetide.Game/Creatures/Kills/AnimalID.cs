namespace Bonetide.Game;

/// <summary>The kinds of animal.</summary>
public enum AnimalID
{
    None,
    Boar,
    Bear,
    Chicken,
}
