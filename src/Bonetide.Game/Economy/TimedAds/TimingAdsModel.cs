namespace Bonetide.Game;

/// <summary>When the once-a-game interstitial may come, and whether it has come.</summary>
public sealed class TimingAdsModel : Component
{
    private readonly Data _data = new() { UUID = "TimingAds" };

    [Inject]
    public StorageModel StorageModel { get; private set; } = null!;

    /// <summary>The tutorial step from which the wait may begin.</summary>
    public int StepToStartWaitLoadingAds { get; init; } = 3;

    /// <summary>Real seconds from the start of the wait to the offer.</summary>
    public float WaitTime { get; init; } = 180;

    /// <summary>Real seconds at the end of that wait, between preparing the interstitial and offering it.</summary>
    public float LoadAdsGapTime { get; init; } = 20;

    public bool IsCanShow { get; private set; }

    public bool HasShown => _data.HasShown;

    public void ShowAds() => _data.SetHasShown(true);

    public void SetCanShow(bool isCanShow) => IsCanShow = isCanShow;

    protected override void OnEnable() => StorageModel.TryProcessing(_data);

    public sealed class Data : DataBase
    {
        public bool HasShown;

        public void SetHasShown(bool hasShown)
        {
            HasShown = hasShown;
            ChangeData();
        }
    }
}
