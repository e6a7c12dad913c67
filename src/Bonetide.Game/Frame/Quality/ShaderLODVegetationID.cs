namespace Bonetide.Game;

/// <summary>Whether plants stand still or sway.</summary>
public enum ShaderLODVegetationID
{
    None,
    Default,
    Animated,
}
