namespace Bonetide.Game;

/// <summary>The templates that are neither views nor world objects.</summary>
public enum PrefabID
{
    None,
    TombCamera,
}
