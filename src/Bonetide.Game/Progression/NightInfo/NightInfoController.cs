/*
 * Turns the spawn manager's events and the game clock into cards, queued at Wave priority. While
 * spawning is enabled, a frame process runs CheckWarning, which announces a coming attack and
 * starts the status countdown. The session's start ends that wait, and its clearing lets the next
 * warning through. OnEnableSpawn and OnDisableSpawn switch the frame process, each handler
 * dropping its own subscription and taking up the other's.
 */
namespace Bonetide.Game;

public interface INightInfoController;

/// <summary>Tells the player of the night attacks: the warning, the start, the end and the shelter's loss.</summary>
public sealed class NightInfoController : IController, INightInfoController
{
    /// <summary>Seconds on screen.</summary>
    private const float WarningLifeTime = 5;
    private const float CardLifeTime = 3;
    private const string LostText = "You failed Undead's attack";

    private FrameProcess? _check;
    /// <summary>
    /// Cleared by the warning and set again when the session is cleared, so that the per-frame
    /// check does not repeat the card.
    /// </summary>
    private bool _canShow = true;

    [Inject]
    public SkeletonSpawnManager SkeletonSpawnManager { get; private set; } = null!;

    [Inject]
    public StartNightInfoModel StartNightInfoModel { get; private set; } = null!;

    [Inject]
    public GameUpdateModel GameUpdateModel { get; private set; } = null!;

    [Inject]
    public GameTimeModel GameTimeModel { get; private set; } = null!;

    [Inject]
    public LocalizationModel LocalizationModel { get; private set; } = null!;

    [Inject]
    public ViewsSystem ViewsSystem { get; private set; } = null!;

    [Inject]
    public AttackDelayStatusViewModel AttackDelayStatusViewModel { get; private set; } = null!;

    [Inject]
    public NotificationContainerViewModel NotificationContainerViewModel { get; private set; } = null!;

    /// <summary>
    /// Built on first use, because the injected GameUpdateModel is not yet there when field
    /// initializers run.
    /// </summary>
    private FrameProcess Check => _check ??= new(GameUpdateModel, _ => CheckWarning());
    private bool IsWaiting { get; set; }

    public void Enable()
    {
        SkeletonSpawnManager.OnSessionStarted += OnSessionStarted;
        SkeletonSpawnManager.OnSessionCleared += OnSessionCleared;
        // Spawning may already be on, in which case no OnEnableSpawn need come, so the check has
        // to begin here.
        if (SkeletonSpawnManager.IsEnableSpawn)
        {
            Check.Begin();
            SkeletonSpawnManager.OnDisableSpawn += OnDisableSpawn;
        }
        else
            SkeletonSpawnManager.OnEnableSpawn += OnEnableSpawn;
    }

    public void Start() { }

    public void Disable()
    {
        SkeletonSpawnManager.OnSessionStarted -= OnSessionStarted;
        SkeletonSpawnManager.OnSessionCleared -= OnSessionCleared;
        // Just one of these two is subscribed at this point; removing a handler that is not there
        // does nothing.
        SkeletonSpawnManager.OnEnableSpawn -= OnEnableSpawn;
        SkeletonSpawnManager.OnDisableSpawn -= OnDisableSpawn;
        Check.End();
    }

    private void OnEnableSpawn()
    {
        SkeletonSpawnManager.OnEnableSpawn -= OnEnableSpawn;
        Check.Begin();
        SkeletonSpawnManager.OnDisableSpawn += OnDisableSpawn;
    }

    private void OnDisableSpawn()
    {
        SkeletonSpawnManager.OnDisableSpawn -= OnDisableSpawn;
        Check.End();
        SkeletonSpawnManager.OnEnableSpawn += OnEnableSpawn;
        // Ends the countdown for an attack that was announced but had not started when spawning
        // was switched off.
        EndWaiting();
        var lost = StartNightInfoModel.GetWaveInfoData(WaveInfoId.SessionFailed);
        Push(ViewConfigID.SpawnWaveInfo, new ObjectiveInfoViewControllerData(lost.Icon, LostText, CardLifeTime));
    }

    // The warning is for the session that the clock will really start, at the hour it will start it.
    private void CheckWarning()
    {
        var lead = StartNightInfoModel.ShowAttackMessagePredelay;
        if (!_canShow || !SkeletonSpawnManager.TryFindComingStart(lead + 1, out _, out var hour))
            return;
        // Flooring the clock opens the warning on a whole hour. For an attack at 22 with a lead of
        // 1, 20.9 floors to 20 and is too early, 21.0 to 21.99 passes, and 22 is too late.
        var now = GameTimeModel.TimeOfDay;
        if (MathF.Floor(now) < hour - lead || now >= hour)
            return;
        Push(
            ViewConfigID.ObjectiveTimeDelay,
            new ObjectiveTimeDelayViewControllerData(
                LocalizationModel.GetString(LocalizationKeyID.InGameNotif_ShelterAttackSoon),
                hour,
                WarningLifeTime
            )
        );
        // Set before StartWaitAttack, so that its listeners find the new hour.
        AttackDelayStatusViewModel.TargetTime = hour;
        AttackDelayStatusViewModel.StartWaitAttack();
        (_canShow, IsWaiting) = (false, true);
    }

    private void OnSessionStarted()
    {
        StartNightInfoModel.StartNight();
        var started = StartNightInfoModel.GetWaveInfoData(WaveInfoId.SessionStarted);
        Push(
            ViewConfigID.SpawnWaveInfo,
            new ObjectiveInfoViewControllerData(
                started.Icon,
                LocalizationModel.GetString(started.DescriptionKey),
                CardLifeTime
            )
        );
        EndWaiting();
    }

    private void OnSessionCleared()
    {
        StartNightInfoModel.EndNight();
        // Comes before the check below, so that a lost night also allows the next warning.
        _canShow = true;
        // A night whose shelter fell was not won.
        if (!SkeletonSpawnManager.IsEnableSpawn)
            return;
        var cleared = StartNightInfoModel.GetWaveInfoData(WaveInfoId.SessionCleared);
        Push(
            ViewConfigID.AttackSessionCompleted,
            new AttackSessionCompletedControllerData(LocalizationModel.GetString(cleared.DescriptionKey), CardLifeTime)
        );
    }

    /// <summary>
    /// Raises the end of the wait at most once for each warning, since both a session's start and
    /// the end of spawning call it.
    /// </summary>
    private void EndWaiting()
    {
        if (!IsWaiting)
            return;
        IsWaiting = false;
        AttackDelayStatusViewModel.EndWaitAttack();
    }

    private void Push(ViewConfigID card, IDataViewController data) =>
        NotificationContainerViewModel.Show(PriorityID.Wave, card, data);
}
