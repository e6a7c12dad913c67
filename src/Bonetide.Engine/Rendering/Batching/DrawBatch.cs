namespace Bonetide.Engine;

/// <summary>The copies of one mesh that can be drawn in one call.</summary>
public sealed class DrawBatch(Mesh mesh, Material material, DrawFeatures features)
{
    public Mesh Mesh => mesh;
    public Material Material => material;
    public DrawFeatures Features => features;
    public List<DrawInstance> Instances { get; } = [];

    public RenderQueue Queue { get; } =
        material.Queue == RenderQueue.Opaque && (features & DrawFeatures.Blended) != 0
            ? RenderQueue.Transparent
            : material.Queue;

    /// <summary>A renderer in the batch that watches its visibility, if any.</summary>
    public Renderer? Watched { get; internal set; }

    /// <summary>Metres to the nearest copy.</summary>
    internal float Distance { get; set; }

    /// <summary>The number of the last filling of the list that used the batch.</summary>
    internal long LastUsed { get; set; }
}
