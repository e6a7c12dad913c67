namespace Bonetide.Game;

/// <summary>The levels of detail of the shader for rocks, buildings and props.</summary>
public enum ShaderLODEnvironmentID
{
    None,
    Low,
    High,
}
