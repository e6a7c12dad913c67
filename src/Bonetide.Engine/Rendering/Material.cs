namespace Bonetide.Engine;

/// <summary>How a mesh's vertex colours become pixels.</summary>
public sealed record Material
{
    public static Material Default { get; } = new();

    public Color Tint { get; init; } = Color.White;
    public bool IsLit { get; init; } = true;
    public bool IsTransparent { get; init; }
    public bool IsDoubleSided { get; init; }
}
