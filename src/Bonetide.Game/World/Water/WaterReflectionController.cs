namespace Bonetide.Game;

/// <summary>Draws the world mirrored about the sea's surface into a texture, just before the world camera draws the sea.</summary>
public sealed class WaterReflectionController : RenderListener
{
    public const int LayerAllNotWater = ~(1 << Layers.Water);

    public static readonly ShaderProperty PropertyIDReflectionTexture = new("_ReflectionTex");

    private bool _isRendering;

    [Inject]
    public PlayerCameras PlayerCameras { get; private set; } = null!;

    public required MeshRenderer Renderer { get; init; }
    public bool IsNotUsePixelLight { get; init; }
    public int RenderLayerMasks { get; init; }

    /// <summary>Scales draw distances in the reflection, which is too small and rippled to show detail.</summary>
    public float Detail { get; init; } = 1;

    /// <summary>Multiplies distances when renderers choose their simpler meshes in the reflection.</summary>
    public float LodBias { get; init; } = 1;

    public Camera? CameraRender { get; private set; }
    public Camera? CameraTarget { get; private set; }
    public RenderTexture? RenderTexture { get; private set; }

    public void SetTargetCamera(Camera? camera) => CameraTarget = camera;

    /// <summary>A size of 0 or less leaves no texture.</summary>
    public void SetRenderTextureSize(int size)
    {
        if (RenderTexture?.Size == size)
            return;
        RenderTexture?.Release();
        RenderTexture = size > 0 ? new RenderTexture(size) : null;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Renderer.WatchesVisibility = true;
        CameraRender = Object
            .AddChild("")
            .Add(
                new Camera
                {
                    Enabled = false,
                    Detail = Detail,
                    LodBias = LodBias,
                }
            );
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (Renderer.WatchesVisibility, Renderer.WasSeen) = (false, true);
        SetRenderTextureSize(0);
        CameraRender?.Object.Destroy();
        CameraRender = null;
    }

    protected override void OnWillRender(Camera camera)
    {
        // Out of sight, the sea keeps its last reflection, which shows for a frame at most when it comes back.
        if (RenderTexture is null || camera != CameraTarget || _isRendering || !Renderer.WasSeen)
            return;
        var world = App.Rendering;
        var lightCount = world.PixelLightCount;
        (_isRendering, world.InvertsCulling) = (true, true);
        if (IsNotUsePixelLight)
            world.PixelLightCount = 0;

        RenderMirrored(PlayerCameras.CameraBackground, CameraRender!);
        RenderMirrored(camera, CameraRender!);
        if (Renderer.Material.Values is { } values && values.Has(PropertyIDReflectionTexture))
            values.Set(PropertyIDReflectionTexture, RenderTexture);

        (_isRendering, world.InvertsCulling, world.PixelLightCount) = (false, false, lightCount);
    }

    /// <summary>Bends a projection's near plane onto a plane in camera space, so that nothing beneath the water shows.</summary>
    private static Matrix4x4 ClipAt(Matrix4x4 projection, Plane near)
    {
        var plane = new Vector4(near.Normal, near.D);
        Matrix4x4.Invert(projection, out var inverse);
        var corner = Vector4.Transform(new Vector4(MathF.Sign(plane.X), MathF.Sign(plane.Y), 1, 1), inverse);
        var scaled = plane * 2 / Vector4.Dot(plane, corner);
        for (var row = 0; row < 4; row++)
            projection[row, 2] = scaled[row] - projection[row, 3];
        return projection;
    }

    private void RenderMirrored(Camera source, Camera mirror)
    {
        var surface = new Plane(Vector3.Up, -Transform.Position.Y);
        var reflection = Matrix4x4.CreateReflection(surface);
        var worldToCamera = reflection * source.WorldToCamera;

        (mirror.Near, mirror.Far, mirror.FieldOfView) = (source.Near, source.Far, source.FieldOfView);
        mirror.CullingMask = RenderLayerMasks & source.CullingMask & LayerAllNotWater;
        mirror.CustomWorldToCamera = worldToCamera;
        mirror.CustomProjection = ClipAt(source.Projection, Plane.Transform(surface, worldToCamera));
        mirror.Target = RenderTexture;
        mirror.Transform.EulerAngles = source.Transform.EulerAngles with { X = 0 };
        mirror.Transform.Position = Vector3.Transform(source.Transform.Position, reflection);
        mirror.Render();
        mirror.Transform.Position = source.Transform.Position;
    }
}
