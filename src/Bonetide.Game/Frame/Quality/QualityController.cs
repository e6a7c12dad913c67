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
        var isLevel = saved is >= QualityID.Low and <= QualityID.High;
        QualityModel.SetQuality(isLevel ? saved : QualityModel.PlatformQualityConfiguration.DefaultQuaityID);
        Apply();
        QualityModel.OnChangeQuality += Apply;
    }

    protected override void OnDisable() => QualityModel.OnChangeQuality -= Apply;

    private void Apply()
    {
        var config = QualityModel.QualityConfig;
        foreach (var holder in Scene.FindAll<SceneryHolder>(includeInactive: true))
            holder.Apply(config);
        App.Device.TargetFrameRate = config.TargetFPS;
    }
}
