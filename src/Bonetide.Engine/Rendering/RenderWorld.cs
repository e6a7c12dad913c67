namespace Bonetide.Engine;

/// <summary>Everything that the host's renderer draws, and the light and settings that it draws with.</summary>
public sealed class RenderWorld
{
    private readonly List<Renderer> _renderers = [];
    private readonly Dictionary<Shader, int> _shaderLods = [];
    private readonly HashSet<string> _keywords = [];

    public RenderWorld()
    {
        Globals.Set(ShaderProperty.LightDirection, new Vector3(0.45f, 0.75f, -0.5f).Normalized);
        Globals.Set(ShaderProperty.LightColor, new Color(0.56f, 0.51f, 0.41f));
        QualityLevel = RenderQuality.Levels.Count - 1;
    }

    public List<Camera> Cameras { get; } = [];
    public List<Light> Lights { get; } = [];
    public ShaderValues Globals { get; } = new();

    /// <summary>Null without a window.</summary>
    public ICameraPainter? Painter { get; set; }

    public Color AmbientSky { get; set; } = new(0.58f, 0.64f, 0.74f);
    public Color AmbientEquator { get; set; } = new(0.56f, 0.58f, 0.62f);
    public Color AmbientGround { get; set; } = new(0.46f, 0.43f, 0.38f);

    /// <summary>Also what shows where nothing is drawn.</summary>
    public Color FogColor { get; set; } = new(0.72f, 0.86f, 0.95f);

    /// <summary>Metres.</summary>
    public float FogStart { get; set; } = 80;

    /// <summary>Metres.</summary>
    public float FogEnd { get; set; } = 600;

    /// <summary>0, 1 or 2, from plain to best.</summary>
    public int QualityLevel
    {
        get;
        set => (field, PixelLightCount) = (value, RenderQuality.Levels[value].PixelLightCount);
    }
    public RenderQuality Quality => RenderQuality.Levels[QualityLevel];
    public int PixelLightCount { get; set; }

    /// <summary>Set while a mirrored camera draws, whose triangles all wind the other way.</summary>
    public bool InvertsCulling { get; set; }

    internal List<RenderListener> Listeners { get; } = [];

    /// <summary>Limits how elaborate a shader may be: 1 is plain, 2 is everything.</summary>
    public void SetShaderLod(Shader shader, int maximum) => _shaderLods[shader] = maximum;

    public int ShaderLod(Shader shader) => _shaderLods.GetValueOrDefault(shader, 2);

    public void EnableKeyword(string keyword) => _keywords.Add(keyword);

    public void DisableKeyword(string keyword) => _keywords.Remove(keyword);

    public bool IsKeywordEnabled(string keyword) => _keywords.Contains(keyword);

    /// <summary>Fills the list with what its view sees.</summary>
    public void Collect(RenderList list)
    {
        foreach (var renderer in _renderers)
        {
            if (list.Wants(renderer))
                renderer.Collect(list);
        }
        list.Sort();
    }

    internal void AnnounceRender(Camera camera)
    {
        var view = camera.View;
        for (var i = 0; i < Listeners.Count; i++)
        {
            var listener = Listeners[i];
            if (
                view.Shows(listener.Object)
                && listener.Get<MeshRenderer>() is { Enabled: true } mesh
                && view.Sees(mesh.Bounds)
            )
                listener.OnWillRender(camera);
        }
    }

    internal void Add(Renderer renderer)
    {
        renderer.Slot = _renderers.Count;
        _renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        var last = _renderers[renderer.Slot] = _renderers[^1];
        last.Slot = renderer.Slot;
        _renderers.RemoveAt(_renderers.Count - 1);
    }
}
