namespace Bonetide.Engine;

/// <summary>Looks along its object's forward axis. It draws over the cameras before it, with a fresh depth buffer.</summary>
public sealed class Camera : Component
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;
    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 1000;

    /// <summary>Cameras draw in rising order of this.</summary>
    public int Depth { get; set; }

    /// <summary>One bit for each layer that the camera sees.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>Scales draw and level-of-detail distances for this camera.</summary>
    public float Detail { get; set; } = 1;

    /// <summary>Multiplies distances when renderers choose their simpler meshes for this camera.</summary>
    public float LodBias { get; set; } = 1;

    /// <summary>From 0, the picture in colour, to 1, all grey.</summary>
    public float GrayscaleBlend { get; set; }
    public DepthTextureMode DepthTextureMode { get; set; }

    /// <summary>Where the camera draws; null is the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>Stands in for the view that the transform gives.</summary>
    public Matrix4x4? CustomWorldToCamera { get; set; }

    /// <summary>Stands in for the projection that the lens gives.</summary>
    public Matrix4x4? CustomProjection { get; set; }

    public float Aspect => App.Device.ScreenSize.X / App.Device.ScreenSize.Y;

    /// <summary>Camera space is like world space: X right, Y up, Z forward.</summary>
    public Matrix4x4 WorldToCamera =>
        CustomWorldToCamera
        ?? Matrix4x4.CreateTranslation(-Transform.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>To clip space, whose depth runs from -1 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            if (CustomProjection is { } custom)
                return custom;
            var zoom = 1 / MathF.Tan(FieldOfView * Maths.DegToRad / 2);
            return new Matrix4x4
            {
                M11 = zoom / Aspect,
                M22 = zoom,
                M33 = (Far + Near) / (Far - Near),
                M34 = 1,
                M43 = -2 * Far * Near / (Far - Near),
            };
        }
    }

    public RenderView View =>
        new(
            WorldToCamera * Projection,
            Transform.Position,
            CullingMask,
            Detail * App.Rendering.Quality.Detail,
            LodBias
        );

    /// <summary>Draws once, now, even while disabled. Without a window only the notifications happen.</summary>
    public void Render()
    {
        App.Rendering.AnnounceRender(this);
        App.Rendering.Painter?.Paint(this);
    }

    protected override void OnEnable() => App.Rendering.Cameras.Add(this);

    protected override void OnDisable() => App.Rendering.Cameras.Remove(this);
}
