namespace Bonetide.Engine;

/// <summary>How a mesh's vertex colours become pixels. Renderers that share a mesh and a material draw as one batch.</summary>
public sealed record Material
{
    public static Material Default { get; } = new();
    public static Material Terrain { get; } = new() { Shader = Shader.Terrain };

    /// <summary>For trees, with their foot at the mesh's origin.</summary>
    public static Material Tree { get; } = new() { Shader = Shader.Vegetation, Sway = 0.014f };

    /// <summary>For grass, bushes and flowers, with their foot at the mesh's origin.</summary>
    public static Material Plant { get; } = new() { Shader = Shader.Vegetation, Sway = 0.07f };

    /// <summary>For the object in the player's hands.</summary>
    public static Material Tools { get; } = new() { Shader = Shader.Tools };

    /// <summary>As bright by night as by day: flames, embers, eyes.</summary>
    public static Material Unlit { get; } = new() { Shader = Shader.Unlit };

    /// <summary>Adds its light to what lies behind it: halos and sparks.</summary>
    public static Material Glow { get; } = Unlit with { IsAdditive = true, IsTransparent = true, IsDoubleSided = true };

    /// <summary>Lit, and blended by the alpha of its vertex colours: decals, smoke, previews.</summary>
    public static Material Transparent { get; } = new() { IsTransparent = true };

    public Shader Shader { get; init; } = Shader.Environment;
    public Color Tint { get; init; } = Color.White;

    /// <summary>Needed only for alpha in the vertex colours; a tint with alpha blends by itself.</summary>
    public bool IsTransparent { get; init; }
    public bool IsAdditive { get; init; }
    public bool IsDoubleSided { get; init; }
    public RenderQueue Queue { get; init; }

    /// <summary>Metres that the wind moves a vertex for each metre of its height.</summary>
    public float Sway { get; init; }

    /// <summary>The material's own shader values. They change, so such a material belongs to one scene.</summary>
    public ShaderValues? Values { get; init; }
}
