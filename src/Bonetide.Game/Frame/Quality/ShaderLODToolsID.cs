namespace Bonetide.Game;

/// <summary>The levels of detail of the held object's shader.</summary>
public enum ShaderLODToolsID
{
    None,
    Low,
    High,
}
