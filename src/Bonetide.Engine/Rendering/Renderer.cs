namespace Bonetide.Engine;

/// <summary>Something that cameras draw while it is enabled.</summary>
public abstract class Renderer(Material? material) : Component
{
    /// <summary>A thing is left out at this many times its radius, where it is a few pixels across.</summary>
    private const float VisibleRadii = 160;
    private const float ShortestDrawDistance = 60;

    public Material Material { get; set; } = material ?? Material.Default;

    /// <summary>Multiplies the colours; an alpha below 1 fades.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Metres at full detail; when left out it follows from the size.</summary>
    public float? DrawDistance { get; set; }

    /// <summary>Simpler meshes, nearest first.</summary>
    public MeshLod[] Lods { get; set; } = [];
    public bool CastsShadow { get; set; } = true;

    /// <summary>The radius, in metres at scale 1, of a soft dark patch on the ground below; 0 for none.</summary>
    public float ContactShadow { get; set; }

    /// <summary>Asks the host to report <see cref="WasSeen"/>, for a renderer that costs more work when it is in sight.</summary>
    public bool WatchesVisibility { get; set; }

    /// <summary>
    /// Whether any of its pixels passed the depth test when the screen last drew it. Hosts that cannot tell leave it true.
    /// </summary>
    public bool WasSeen { get; set; } = true;

    /// <summary>The renderer's place in the world's list.</summary>
    internal int Slot { get; set; }

    internal abstract void Collect(RenderList list);

    protected override void OnEnable() => App.Rendering.Add(this);

    protected override void OnDisable() => App.Rendering.Remove(this);

    private protected float DrawDistanceFor(float radius) =>
        DrawDistance ?? MathF.Max(ShortestDrawDistance, radius * VisibleRadii);

    private protected Mesh LodAt(Mesh finest, float distance)
    {
        foreach (var lod in Lods)
        {
            if (distance >= lod.From)
                finest = lod.Mesh;
        }
        return finest;
    }
}
