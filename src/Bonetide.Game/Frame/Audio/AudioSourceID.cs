namespace Bonetide.Game;

/// <summary>The kinds of source that sounds are played on.</summary>
public enum AudioSourceID
{
    None,
    Surface,
    Enemy,
    Animal,
    Environment,
    UI,
    AnimalBear,
    EnvironmentLoop,
}
