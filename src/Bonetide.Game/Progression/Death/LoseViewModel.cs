namespace Bonetide.Game;

/// <summary>The settings, saved state and events of the death flow, and the scratch values of the lose screen.</summary>
public sealed class LoseViewModel : Component
{
    private readonly Data _data = new() { UUID = "LoseView" };
    private readonly ResurrectData _resurrectData = new() { UUID = "LoseResurrect" };
    private readonly TutorialResurrectData _tutorialResurrectData = new() { UUID = "LoseTutorialResurrect" };
    private List<string> _bonusItems = [];

    [Inject]
    public StorageModel StorageModel { get; private set; } = null!;

    /// <summary>Real-time seconds that the resurrection offer waits.</summary>
    public float ResurrectTimeWait { get; set; }

    /// <summary>Resurrections by ad after which only gold is offered.</summary>
    public int WatchCountToResurrectGold { get; set; }

    /// <summary>Handed out from the end with gold resurrections; whole again at every launch.</summary>
    public List<string> BonusItems
    {
        get => _bonusItems;
        set => _bonusItems = [.. value];
    }

    /// <summary>Metres from the tomb: x along its right, y up, z along its forward axis.</summary>
    public Vector3 CameraTombOffset { get; set; }

    /// <summary>Metres from the tomb to the point that the camera looks at.</summary>
    public Vector3 CameraPivotOffset { get; set; }

    public int PlayerRank { get; set; }
    public int OldScore { get; set; }
    public int OldRank { get; set; }
    public int OldIndex { get; set; }

    /// <summary>How fast the lose screen's numbers count up, per second.</summary>
    public float Speed { get; set; }

    /// <summary>Real-time seconds of the pause after a count.</summary>
    public float Delay { get; set; }

    public event Action? OnPlayAgain;
    public event Action? OnEndResurrectTime;
    public event Action? OnRessurect;

    public int ResurrectWatchCount
    {
        get => _resurrectData.ResurrectWatchCount;
        set => _resurrectData.Change(ref _resurrectData.ResurrectWatchCount, value);
    }

    public bool BonusReceived
    {
        get => _resurrectData.BonusReceived;
        set => _resurrectData.Change(ref _resurrectData.BonusReceived, value);
    }

    public bool HasTutorialResurrected
    {
        get => _tutorialResurrectData.HasResurrected;
        set => _tutorialResurrectData.Change(ref _tutorialResurrectData.HasResurrected, value);
    }

    /// <summary>The death is final and the tomb was laid; a launch with a dead player and without it reopens the offer.</summary>
    public bool IsDeathFinal
    {
        get => _data.IsDeathFinal;
        set => _data.Change(ref _data.IsDeathFinal, value);
    }

    /// <summary>Sets the mark and writes its record at once; one that cannot be written goes with the next save.</summary>
    public void CommitDeathFinal(bool isFinal)
    {
        IsDeathFinal = isFinal;
        StorageModel.Save(_data);
    }

    public Vector3 PivotPosition
    {
        get => _data.PivotPosition;
        set => _data.Change(ref _data.PivotPosition, value);
    }

    public Vector3 PivotForward
    {
        get => _data.PivotForward;
        set => _data.Change(ref _data.PivotForward, value);
    }

    public Vector3 PivotUp
    {
        get => _data.PivotUp;
        set => _data.Change(ref _data.PivotUp, value);
    }

    public Vector3 PivotRigth
    {
        get => _data.PivotRigth;
        set => _data.Change(ref _data.PivotRigth, value);
    }

    public void UpdateResurrectWatchCount() => ResurrectWatchCount++;

    public void ResetResurrectWatchCount() => ResurrectWatchCount = 0;

    public void ReceiveBonus() => BonusReceived = true;

    public void TutorialResurrect() => HasTutorialResurrected = true;

    public void SetPivot(Transform pivot)
    {
        PivotPosition = pivot.Position;
        PivotForward = pivot.Forward;
        PivotUp = pivot.Up;
        PivotRigth = pivot.Right;
    }

    public string GetBonusItem() => _bonusItems[^1];

    public void PlayAgain() => OnPlayAgain?.Invoke();

    public void EndResurrectTime() => OnEndResurrectTime?.Invoke();

    public void RessurectAction() => OnRessurect?.Invoke();

    protected override void OnEnable()
    {
        StorageModel.TryProcessing(_data);
        StorageModel.TryProcessing(_resurrectData);
        StorageModel.TryProcessing(_tutorialResurrectData);
    }

    public sealed class Data : DataBase
    {
        public Vector3 PivotPosition;
        public Vector3 PivotForward;
        public Vector3 PivotUp;
        public Vector3 PivotRigth;
        public bool IsDeathFinal;
    }

    public sealed class ResurrectData : DataBase
    {
        public bool BonusReceived;
        public int ResurrectWatchCount;
    }

    public sealed class TutorialResurrectData : DataBase
    {
        public bool HasResurrected;
    }
}
