/*
 * Lets StorageModel process the saved record, checks the level in it, sets that on the model and
 * applies it. From then until OnDisable, Apply runs again whenever the model raises
 * OnChangeQuality.
 */
namespace Bonetide.Game;

/// <summary>Loads the graphics level and makes the renderer and the scenery follow it.</summary>
public sealed class QualityController : Component
{
    [Inject]
    public QualityModel QualityModel { get; private set; } = null!;

    [Inject]
    public StorageModel StorageModel { get; private set; } = null!;

    protected override void OnEnable()
    {
        StorageModel.TryProcessing(QualityModel.Record);
        var saved = QualityModel.QualityID;
        // None would make GetConfig read index -1, so anything outside Low to High gives way to
        // the platform's default.
        var isLevel = saved is >= QualityID.Low and <= QualityID.High;
        QualityModel.SetQuality(isLevel ? saved : QualityModel.PlatformQualityConfiguration.DefaultQuaityID);
        // Called directly, because SetQuality raises no event when the level equals the saved one,
        // and Apply is not yet listening anyway.
        Apply();
        QualityModel.OnChangeQuality += Apply;
    }

    protected override void OnDisable() => QualityModel.OnChangeQuality -= Apply;

    private void Apply()
    {
        var config = QualityModel.QualityConfig;
        var rendering = App.Rendering;
        rendering.QualityLevel = (int)config.QuaityID - 1;
        // Inactive holders are included, since one that a lower level switched off must be found
        // again to be switched on.
        foreach (var holder in Scene.FindAll<SceneryHolder>(includeInactive: true))
            holder.Apply(config);
        rendering.SetShaderLod(Shader.Terrain, (int)config.ShaderlLODTerrainID);
        rendering.SetShaderLod(Shader.Vegetation, (int)config.ShaderLODVegetationID);
        rendering.SetShaderLod(Shader.Environment, (int)config.ShaderLODEnvironmentID);
        rendering.SetShaderLod(Shader.Tools, (int)config.ShaderLODToolsID);
        App.Device.TargetFrameRate = config.TargetFPS;
    }
}
