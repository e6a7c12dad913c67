namespace Bonetide.Engine;

/// <summary>Whether a camera hands the depth of the solid world to the shaders that draw after it.</summary>
public enum DepthTextureMode
{
    None,
    Depth,
}
