using Raylib = Raylib_cs.Raylib;

namespace Bonetide.Desktop;

/// <summary>Draws what an app's cameras see into the window.</summary>
public sealed class SceneRenderer : ICameraPainter, IDisposable
{
    /// <summary>Seconds. Shader time starts over before a float gets too coarse for smooth waves.</summary>
    private const double TimeSpan = 1000 * Math.Tau;

    private static readonly ShaderProperty DepthTexture = new("_CameraDepthTexture");

    private readonly GpuResources _resources = new();
    private readonly BatchDrawer _drawer;
    private readonly ShadowMaps _shadows = new();
    private readonly ScreenFilter _filter = new();
    private readonly VisibilityQueries _visibility = new();
    private readonly RenderList _list = new(DrawPass.Picture);
    private readonly HashSet<RenderTexture> _clearedTargets = [];
    private Framebuffer? _offscreen;
    private Framebuffer? _depthCopy;
    private bool _isOffscreen;
    private bool _isScreenCleared;

    public SceneRenderer() => _drawer = new BatchDrawer(_resources);

    /// <summary>The triangles of the last frame, over all passes.</summary>
    public int Triangles => _drawer.Triangles;

    public void Draw(App app)
    {
        var world = app.Rendering;
        world.Painter = this;
        world.Cameras.Sort(static (a, b) => a.Depth - b.Depth);
        _clearedTargets.Clear();
        (_drawer.Triangles, _isScreenCleared) = (0, false);
        _visibility.Answer();

        var main = MainCamera(world);
        var grayscaleBlend = main?.GrayscaleBlend ?? 0;
        _isOffscreen =
            main is not null
            && (world.Quality.SmoothsEdges || grayscaleBlend > 0 || main.DepthTextureMode != DepthTextureMode.None);
        if (main is not null)
        {
            _drawer.Pass.Eye.W = (float)(app.Time.PreciseNow % TimeSpan);
            _shadows.Draw(main, world, _drawer);
            for (var i = 0; i < world.Cameras.Count; i++)
                world.Cameras[i].Render();
        }
        if (!_isScreenCleared)
            BindScreen(Color.Black);
        if (_isOffscreen)
            _filter.Apply(_offscreen!, grayscaleBlend, world, _drawer);
        // The last of the world fills its pixels while the interface is laid out, not while the frame waits to be shown.
        OpenGl.Flush();
        BatchDrawer.Restore();
        _resources.EndFrame();
    }

    void ICameraPainter.Paint(Camera camera)
    {
        var world = camera.App.Rendering;
        var isScreen = camera.Target is null;
        _list.Begin(camera.View, isScreen ? ShadowedDistance(world.Quality) : 0);
        _list.ChooseLights(world.Lights, Math.Min(world.PixelLightCount, PassConstants.MostLights));
        world.Collect(_list);
        SetConstants(camera, world);

        var isFresh = isScreen ? BindScreen(world.FogColor) : BindTarget(camera.Target!, world.FogColor);
        if (!isFresh && _list.Batches.Count > 0)
            BatchDrawer.ClearDepth();
        var owesDepth = isScreen && _isOffscreen && camera.DepthTextureMode == DepthTextureMode.Depth;
        for (var i = 0; i < _list.Batches.Count; i++)
        {
            if (IsBeyondShadows(_list.Batches[i]))
                _drawer.Draw(_list.Batches[i], world);
        }
        for (var i = 0; i < _list.Batches.Count; i++)
        {
            if (IsBeyondShadows(_list.Batches[i]))
                continue;
            if (owesDepth && _list.Batches[i].Queue >= RenderQueue.Water)
            {
                owesDepth = false;
                _offscreen!.CopyDepthTo(
                    Framebuffer.Fit(ref _depthCopy, _offscreen.Width, _offscreen.Height, hasColor: false)
                );
                _drawer.Values.Set(DepthTexture, _depthCopy!.Depth);
            }
            var watched = isScreen ? _list.Batches[i].Watched : null;
            if (watched is not null)
                _visibility.Begin(watched);
            _drawer.Draw(_list.Batches[i], world);
            if (watched is not null)
                _visibility.End();
        }
    }

    public void Dispose()
    {
        _offscreen?.Dispose();
        _depthCopy?.Dispose();
        _visibility.Dispose();
        _shadows.Dispose();
        _resources.Dispose();
    }

    /// <summary>
    /// Solid things beyond the reach of the shadow maps are drawn first. The first batch that reads a map waits until
    /// the software renderer has filled it; by the time those beyond are handed over, it has.
    /// </summary>
    private static bool IsBeyondShadows(DrawBatch batch) =>
        batch.Queue == RenderQueue.Opaque && (batch.Features & DrawFeatures.Near) == 0;

    /// <summary>The screen camera that sees the most layers; shadows and the screen filter follow it.</summary>
    private static Camera? MainCamera(RenderWorld world)
    {
        Camera? main = null;
        foreach (var camera in world.Cameras)
        {
            if (camera.Target is null && int.PopCount(camera.CullingMask) > int.PopCount(main?.CullingMask ?? 0))
                main = camera;
        }
        return main;
    }

    /// <summary>
    /// Metres within which things take shadows. Each draw costs a software renderer about as much as a few hundred
    /// triangles, and a mesh seen both near and far draws twice, so without shadows nothing counts as near.
    /// </summary>
    private static float ShadowedDistance(RenderQuality quality) =>
        MathF.Max(quality.HasContactShadows ? ShadowMaps.ContactDistance : 0, quality.ShadowDistance);

    /// <summary>Returns true if this was the frame's first use, which clears it.</summary>
    private bool BindScreen(Color background)
    {
        if (_isOffscreen)
            Framebuffer.Fit(ref _offscreen, Raylib.GetRenderWidth(), Raylib.GetRenderHeight()).Bind();
        else
            Framebuffer.BindWindow();
        if (_isScreenCleared)
            return false;
        BatchDrawer.Clear(background);
        return _isScreenCleared = true;
    }

    private bool BindTarget(RenderTexture target, Color background)
    {
        _resources.Targets[target].Bind();
        if (!_clearedTargets.Add(target))
            return false;
        BatchDrawer.Clear(background);
        return true;
    }

    private void SetConstants(Camera camera, RenderWorld world)
    {
        ref var pass = ref _drawer.Pass;
        pass.WorldToClip = _list.View.WorldToClip;
        pass.Eye = new Vector4(_list.View.Eye, pass.Eye.W);
        (pass.AmbientSky, pass.AmbientEquator, pass.AmbientGround) = (
            world.AmbientSky,
            world.AmbientEquator,
            world.AmbientGround
        );
        pass.FogColor = world.FogColor;
        pass.Ranges = new Vector4(world.FogStart, 1 / MathF.Max(1, world.FogEnd - world.FogStart), camera.Near, 0);
        pass.Pixel = new Vector4(1f / Raylib.GetRenderWidth(), 1f / Raylib.GetRenderHeight(), 0, 0);
        pass.Lights = default;
        for (var i = 0; i < _list.Lights.Count; i++)
        {
            var light = _list.Lights[i];
            pass.Lights[2 * i] = new Vector4(light.Transform.Position, 1 / (light.Range * light.Range));
            pass.Lights[2 * i + 1] = new Vector4(light.Color.R, light.Color.G, light.Color.B, 0) * light.Intensity;
        }
    }
}
