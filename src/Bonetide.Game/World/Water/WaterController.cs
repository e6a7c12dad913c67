/*
 * Applies one row of the quality table to the sea on enabling and again whenever the graphics
 * level or the world camera changes. The row decides the material, whether the mirror camera runs,
 * whether the sun's direction is fed to the shader and whether the world camera is asked for
 * depth. Awake has to come first, because each application switches the glint process that it
 * creates.
 */
namespace Bonetide.Game;

/// <summary>Keeps the sea's material, reflection, glint and depth in step with the graphics level and the world camera.</summary>
public sealed class WaterController : Component
{
    private static readonly ShaderProperty PropertyIDLightDirection = new("_LightDirection");

    private FrameProcess _glint = null!;
    private Camera? _targetCamera;
    /// <summary>
    /// The mode that the target camera had before Depth was requested of it.
    /// </summary>
    private DepthTextureMode _depthTextureModeLast;

    [Inject]
    public QualityModel QualityModel { get; private set; } = null!;

    [Inject]
    public GameUpdateModel GameUpdateModel { get; private set; } = null!;

    [Inject]
    public WorldCameraModel WorldCameraModel { get; private set; } = null!;

    public required MeshRenderer Renderer { get; init; }
    public required WaterQualityProvider WaterQualityProvider { get; init; }
    public required WaterReflectionController MirrorReflection { get; init; }
    public required Transform SunObject { get; init; }

    public void UpdateWaterQuality() => SetWaterQuality(QualityModel.QualityConfig.WaterQualitySettingsID);

    public void SetWaterQuality(WaterQualitySettingsID id)
    {
        var row = WaterQualityProvider.Item(id);
        // A null target matches no camera that is about to render, so the reflection draws
        // nothing.
        MirrorReflection.SetTargetCamera(row.IsHasReflctions ? WorldCameraModel.WorldCamera : null);
        // Rows without reflections can leave their size at 0. An unchanged size keeps the existing
        // texture, so a mere change of camera does not allocate a new one.
        if (row.IsHasReflctions)
            MirrorReflection.SetRenderTextureSize(row.SizeWaterReflectionTexture);
        MirrorReflection.Enabled = row.IsHasReflctions;
        Renderer.Material = row.Material;
        _glint.RunIf(row.IsHasSunGlossines);
        SetTargetCamera(WorldCameraModel.WorldCamera, row.IsHasDepth);
    }

    /// <summary>Moves the request for a depth texture to a camera, and gives the last one its old mode back.</summary>
    public void SetTargetCamera(Camera? camera, bool isDepth)
    {
        // Restoring comes before saving because the same camera is often passed again, as on a
        // change of quality. If its mode was None, it goes from Depth back to None and None is
        // saved; in the other order Depth would be saved as the old mode.
        _targetCamera?.DepthTextureMode = _depthTextureModeLast;
        if (isDepth && camera is not null)
            (_depthTextureModeLast, camera.DepthTextureMode) = (camera.DepthTextureMode, DepthTextureMode.Depth);
        _targetCamera = camera;
    }

    /// <summary>
    /// The material is read inside the callback, so after a change of quality the direction goes to
    /// the new material.
    /// </summary>
    protected override void Awake() =>
        _glint = new FrameProcess(
            GameUpdateModel,
            _ => Renderer.Material.Values!.Set(PropertyIDLightDirection, -SunObject.Forward)
        );

    protected override void OnEnable()
    {
        WorldCameraModel.OnChangeCamera += UpdateWaterQuality;
        QualityModel.OnChangeQuality += UpdateWaterQuality;
        UpdateWaterQuality();
    }

    protected override void OnDisable()
    {
        WorldCameraModel.OnChangeCamera -= UpdateWaterQuality;
        QualityModel.OnChangeQuality -= UpdateWaterQuality;
        _glint.End();
    }
}
