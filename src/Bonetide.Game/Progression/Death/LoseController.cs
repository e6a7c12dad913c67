namespace Bonetide.Game;

public interface ILoseController;

/// <summary>
/// Conducts a death: stops the clock, offers a resurrection, and when that runs out lays the tomb, points the grey
/// camera at it and shows the lose screen until the player plays again. A newcomer's first death in the tutorial is
/// answered by one free resurrection instead.
/// </summary>
public sealed class LoseController : Component, IController, ILoseController
{
    private const string TombCameraName = "Tomb camera";

    [Inject]
    public PlayerHealthModel PlayerHealthModel { get; private set; } = null!;

    [Inject]
    public PlayerDeathModel PlayerDeathModel { get; private set; } = null!;

    [Inject]
    public PlayerDeathHandler PlayerDeathHandler { get; private set; } = null!;

    [Inject]
    public PlayerFoodModel PlayerFoodModel { get; private set; } = null!;

    [Inject]
    public PlayerWaterModel PlayerWaterModel { get; private set; } = null!;

    [Inject]
    public PlayerFoodBarViewModel PlayerFoodBarViewModel { get; private set; } = null!;

    [Inject]
    public PlayerWaterBarViewModel PlayerWaterBarViewModel { get; private set; } = null!;

    [Inject]
    public PlayerHealthBarViewModel PlayerHealthBarViewModel { get; private set; } = null!;

    [Inject]
    public WorldObjectsModel WorldObjectsModel { get; private set; } = null!;

    [Inject]
    public WorldCameraModel WorldCameraModel { get; private set; } = null!;

    [Inject]
    public PlayerCameras PlayerCameras { get; private set; } = null!;

    [Inject]
    public PrefabsProvider PrefabsProvider { get; private set; } = null!;

    [Inject]
    public LoseViewModel LoseViewModel { get; private set; } = null!;

    [Inject]
    public GameTimeModel GameTimeModel { get; private set; } = null!;

    [Inject]
    public ViewsSystem ViewsSystem { get; private set; } = null!;

    [Inject]
    public TombsModel TombsModel { get; private set; } = null!;

    [Inject]
    public TutorialModel TutorialModel { get; private set; } = null!;

    [Inject]
    public StorageModel StorageModel { get; private set; } = null!;

    [Inject]
    public StatisticsModel StatisticsModel { get; private set; } = null!;

    public IView? LoseView { get; private set; }
    public IView? TutorialDeathPlayerView { get; private set; }
    public WorldObjectModel? TombObject { get; private set; }
    public Camera? CameraTomb { get; private set; }

    public void Enable() { }

    public void Start()
    {
        // The mark reaches the disk only with the tomb and the rest of the death, so where an older health record says
        // otherwise, the tomb holds the items and the player is dead.
        if (LoseViewModel.IsDeathFinal && !PlayerHealthModel.IsDead)
            PlayerHealthModel.KillPlayer();
        if (!PlayerHealthModel.IsDead)
            UpdateSubscribesOnDeath();
        else
            StartDead();
        if (!IsTutorialResurrectionSpent)
            TutorialModel.OnComplete += OnTutorialComplete;
    }

    // The clock stands from the fall on, so the tomb laid for it counts the very length of the life that is ending.
    private bool HasTombOfThisLife()
    {
        var life = GameTimeModel.GameDurationTicks - StatisticsModel.StartAliveTimeTicks;
        return WorldObjectsModel
            .ObjectModels.GetValueOrDefault(WorldObjectID.Tomb, [])
            .Any(tomb => tomb.Object.Get<TombModel>()?.PlayerLifeTime == life);
    }

    /// <summary>Once the tutorial is over, or its free resurrection was used, every death goes the normal way.</summary>
    private bool IsTutorialResurrectionSpent => TutorialModel.IsComplete || LoseViewModel.HasTutorialResurrected;

    private void StartDead()
    {
        GameTimeModel.ScaleStop(0);
        if (LoseViewModel.IsDeathFinal)
            StartDeadFinal();
        else if (!IsTutorialResurrectionSpent)
        {
            PlayerDeathHandler.On_Death();
            PlayerDeathModel.OnPreRevival += OnTutorialRevivalHandler;
            After(null, ShowTutorialDeathAlone);
        }
        else
            StartRoutine(OfferAgainUnlessTheTombIsLaid());
    }

    private void StartDeadFinal()
    {
        PlayerDeathModel.OnPreRevival += OnPreRevivalPlayerHandler;
        ShowCameraTomb();
        // After the other controllers' first views, which the lose screen is to stand alone among.
        After(null, ShowLoseAlone);
    }

    /// <summary>
    /// Left during the offer: no tomb was laid and the items are still carried, so the offer comes again. But a crash
    /// between the tomb's write and the mark's leaves a tomb of this very life beside an unmarked fall; that tomb holds the
    /// items already, so the death is final, or a revival from the offer would carry them out a second time. The saved
    /// objects come back over the first frames, so the choice waits for them.
    /// </summary>
    private IEnumerator OfferAgainUnlessTheTombIsLaid()
    {
        while (!WorldObjectsModel.IsRestored)
            yield return null;
        if (HasTombOfThisLife())
        {
            LoseViewModel.CommitDeathFinal(true);
            StartDeadFinal();
            yield break;
        }
        PlayerDeathHandler.On_Death();
        PlayerDeathModel.OnPreRevival += OnPreRevivalHandler;
        After(null, ShowOfferAlone);
    }

    /// <summary>While alive, exactly one of the two death handlers listens.</summary>
    private void UpdateSubscribesOnDeath()
    {
        PlayerHealthModel.OnDeath -= OnPreDeathPlayerHandler;
        PlayerHealthModel.OnDeath -= OnTutorialDeathPlayerHandler;
        if (IsTutorialResurrectionSpent)
            PlayerHealthModel.OnDeath += OnPreDeathPlayerHandler;
        else
            PlayerHealthModel.OnDeath += OnTutorialDeathPlayerHandler;
    }

    private void OnTutorialComplete()
    {
        TutorialModel.OnComplete -= OnTutorialComplete;
        if (PlayerHealthModel.IsDead)
            return;
        UpdateSubscribesOnDeath();
    }

    private void OnTutorialDeathPlayerHandler()
    {
        PlayerDeathModel.OnPreRevival += OnTutorialRevivalHandler;
        PlayerHealthModel.OnDeath -= OnTutorialDeathPlayerHandler;
        PlayerDeathHandler.TutorialDeath();
        GameTimeModel.ScaleStop(0);
        // As an ordinary fall is: no autosave comes while the clock stands, and a start after a crash must find it.
        StorageModel.SaveChanged();
        After(null, ShowTutorialDeathAlone);
    }

    private void ShowTutorialDeathAlone()
    {
        ViewsSystem.HideAll();
        TutorialDeathPlayerView = ViewsSystem.Show(ViewConfigID.TutorialDeathPlayer);
    }

    private void OnTutorialRevivalHandler()
    {
        PlayerDeathModel.OnPreRevival -= OnTutorialRevivalHandler;
        TutorialDeathPlayerView = null;
        UpdateSubscribesOnDeath();
        GameTimeModel.ScaleReset();
        // The free revival is spent only once it is written, or a crash would bring back the fall with it unspent.
        StorageModel.SaveChanged();
    }

    private void ShowLoseAlone()
    {
        ViewsSystem.HideAll();
        ShowLose();
    }

    public void Disable()
    {
        PlayerHealthModel.OnDeath -= OnPreDeathPlayerHandler;
        PlayerHealthModel.OnDeath -= OnTutorialDeathPlayerHandler;
        PlayerDeathModel.OnPreRevival -= OnTutorialRevivalHandler;
        TutorialModel.OnComplete -= OnTutorialComplete;
        PlayerDeathModel.OnPreRevival -= OnPreRevivalHandler;
        PlayerDeathModel.OnPreRevival -= OnPreRevivalPlayerHandler;
        LoseViewModel.OnEndResurrectTime -= OnEndResurrectTimeHandler;
    }

    private void OnPreDeathPlayerHandler()
    {
        PlayerDeathModel.OnPreRevival += OnPreRevivalHandler;
        PlayerHealthModel.OnDeath -= OnPreDeathPlayerHandler;
        PlayerDeathHandler.PreDeath();
        GameTimeModel.ScaleStop(0);
        // No autosave comes while the clock stands, so the fall is written now, and a start after a crash offers again.
        StorageModel.SaveChanged();
        After(null, ShowOfferAlone);
    }

    private void ShowOfferAlone()
    {
        ViewsSystem.HideAll();
        ShowOffer();
    }

    private void ShowOffer()
    {
        ViewsSystem.Show(ViewConfigID.DeathPlayer);
        LoseViewModel.OnEndResurrectTime += OnEndResurrectTimeHandler;
    }

    private void OnEndResurrectTimeHandler()
    {
        LoseViewModel.OnEndResurrectTime -= OnEndResurrectTimeHandler;
        PlayerDeathModel.OnPreRevival -= OnPreRevivalHandler;
        OnDeathPlayerHandler();
    }

    private void OnDeathPlayerHandler()
    {
        PlayerDeathModel.OnPreRevival += OnPreRevivalPlayerHandler;
        PlayerDeathHandler.Death();
        PlayerFoodModel.SetAddonLevel((ushort)(PlayerFoodModel.AddonLevel + 1));
        PlayerWaterModel.SetAddonLevel((ushort)(PlayerWaterModel.AddonLevel + 1));
        PlayerHealthModel.SetAddonLevel((ushort)(PlayerHealthModel.AddonLevel + 1));
        PlayerFoodBarViewModel.SetAddonLevel((ushort)(PlayerFoodBarViewModel.AddonLevel + 1));
        PlayerWaterBarViewModel.SetAddonLevel((ushort)(PlayerWaterBarViewModel.AddonLevel + 1));
        PlayerHealthBarViewModel.SetAddonLevel((ushort)(PlayerHealthBarViewModel.AddonLevel + 1));
        TombsModel.CreateTomb();
        TombObject = WorldObjectsModel.ObjectModels[WorldObjectID.Tomb][^1];
        LoseViewModel.SetPivot(TombObject.Transform);
        WriteDeath(isFinal: true);
        TombObject.Object.SetActive(false);
        StartRoutine(DeathProcess());
    }

    /// <summary>
    /// Writes what the death has changed and whether it is final in one write, which a crash leaves whole or undone. A
    /// start believes the mark, so it must never find it set without the tomb and the fall beside it, nor cleared while
    /// the hands still hold what the tomb holds. A record elsewhere that cannot be written does not hold the mark back.
    /// </summary>
    private void WriteDeath(bool isFinal)
    {
        LoseViewModel.IsDeathFinal = isFinal;
        StorageModel.SaveChanged();
    }

    private IEnumerator DeathProcess()
    {
        yield return null;
        if (TombObject is { IsAlive: true } tomb)
            tomb.Object.SetActive(true);
        ShowCameraTomb();
        yield return Wait.RealSeconds(1);
        ShowLose();
    }

    private void ShowLose() => LoseView = ViewsSystem.Show(ViewConfigID.Lose);

    private void ShowCameraTomb()
    {
        PlayerCameras.HideAllCameras();
        CreateCameraTomb();
    }

    private void CreateCameraTomb()
    {
        DestroyCameraTomb();
        var offset = LoseViewModel.CameraTombOffset;
        var position =
            LoseViewModel.PivotPosition
            + LoseViewModel.PivotForward * offset.Z
            + LoseViewModel.PivotUp * offset.Y
            + LoseViewModel.PivotRigth * offset.X;
        var target = LoseViewModel.PivotPosition + LoseViewModel.CameraPivotOffset;
        var camera = PrefabsProvider.Item(PrefabID.TombCamera)();
        camera.Name = TombCameraName;
        camera.Transform.Position = position;
        camera.Transform.Rotation = Quaternion.LookRotation(target - position);
        Object.AddChild(camera);
        CameraTomb = camera.Require<Camera>();
        WorldCameraModel.SetCamera(CameraTomb);
    }

    private void DestroyCameraTomb()
    {
        CameraTomb?.Object.Destroy();
        CameraTomb = null;
    }

    private void HideTomb()
    {
        PlayerCameras.ShowAllCameras();
        if (LoseView is not null)
            ViewsSystem.Hide(LoseView);
        LoseView = null;
        DestroyCameraTomb();
    }

    private void OnPreRevivalHandler()
    {
        PlayerDeathModel.OnPreRevival -= OnPreRevivalHandler;
        LoseViewModel.OnEndResurrectTime -= OnEndResurrectTimeHandler;
        PlayerHealthModel.OnDeath += OnPreDeathPlayerHandler;
        GameTimeModel.ScaleReset();
        // The life, the gold or the ads that paid for it, and the count of those, in one write: a crash after it must
        // not find the fall again, and one before it finds the offer as it stood.
        StorageModel.SaveChanged();
    }

    private void OnPreRevivalPlayerHandler()
    {
        PlayerDeathModel.OnPreRevival -= OnPreRevivalPlayerHandler;
        PlayerHealthModel.OnDeath += OnPreDeathPlayerHandler;
        GameTimeModel.ScaleReset();
        WriteDeath(isFinal: false);
        WorldCameraModel.SetCamera(PlayerCameras.CameraWorld);
        HideTomb();
    }
}
