namespace Bonetide.Game;

/// <summary>The settings of a second interstitial schedule, which nothing starts in this edition.</summary>
public sealed class AndroidTimingAdsModel : Component
{
    private readonly Data _data = new() { UUID = "AndroidTimingAds" };

    [Inject]
    public StorageModel StorageModel { get; private set; } = null!;

    /// <summary>Real seconds.</summary>
    public float WaitTime { get; init; } = 60;

    /// <summary>Real seconds.</summary>
    public float LoadAdsGapTime { get; init; } = 20;

    public bool CanShow { get; set; }

    public bool HasShown => _data.HasShown;

    protected override void OnEnable() => StorageModel.TryProcessing(_data);

    public sealed class Data : DataBase
    {
        public bool HasShown;
    }
}
