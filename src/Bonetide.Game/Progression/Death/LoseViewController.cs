/*
 * Opens the lose screen, animates its statistics and puts the player back into the world. Show
 * subscribes the handlers, starts the leaderboard and then the statistics routine, and Hide undoes
 * this. Each statistic runs its own ShowProcess, built from ScaleElement and AccumulateNumber,
 * which the leaderboard's score count uses too. A restart travels from the view through
 * OnRestartHandler to LoseViewModel.PlayAgain, whose event brings it back to
 * OnPlayAgainModelHandler and RestartGame. Both halves of the class share the Speed and Delay kept
 * in LoseViewModel.
 */
namespace Bonetide.Game;

/// <summary>Counts the ended life's statistics up, runs the leaderboard beside them, and starts the next life.</summary>
public sealed partial class LoseViewController : ViewControllerBase<LoseView>
{
    // The rows' waits after the leaderboard's first delay, in the order of the view's statistic texts.
    private static readonly float[] CountOffsets = [0.2f, 0.2f, 1.4f, 1.6f, 1.8f, 2.2f, 2.4f, 2.6f, 2.9f];
    /// <summary>
    /// Scale units per real second: growing from 1 to 1.5 takes 0.1 seconds.
    /// </summary>
    private const float ScaleSpeed = 5;

    [Inject]
    public AudioSystem AudioSystem { get; private set; } = null!;

    [Inject]
    public LoseViewModel LoseViewModel { get; private set; } = null!;

    [Inject]
    public LeaderboardViewModel LeaderboardViewModel { get; private set; } = null!;

    [Inject]
    public ViewsSystem ViewsSystem { get; private set; } = null!;

    [Inject]
    public PlayerRevival PlayerRevival { get; private set; } = null!;

    [Inject]
    public PlayerDeathModel PlayerDeathModel { get; private set; } = null!;

    [Inject]
    public PlayerProfileModel PlayerProfileModel { get; private set; } = null!;

    [Inject]
    public InventoryModel InventoryModel { get; private set; } = null!;

    [Inject]
    public InventoryViewModel InventoryViewModel { get; private set; } = null!;

    [Inject]
    public HotBarModel HotBarModel { get; private set; } = null!;

    [Inject]
    public SheltersModel SheltersModel { get; private set; } = null!;

    [Inject]
    public PlayerRespawnPoints PlayerRespawnPoints { get; private set; } = null!;

    [Inject]
    public PurchasesModel PurchasesModel { get; private set; } = null!;

    [Inject]
    public NetworkModel NetworkModel { get; private set; } = null!;

    [Inject]
    public AdvertisementsModel AdvertisementsModel { get; private set; } = null!;

    [Inject]
    public StatisticsModel StatisticsModel { get; private set; } = null!;

    [Inject]
    public GameTimeModel GameTimeModel { get; private set; } = null!;

    [Inject]
    public PlayerBleedingDamagerModel PlayerBleedingDamagerModel { get; private set; } = null!;

    protected override void Show()
    {
        AudioSystem.PlayOnce(AudioID.DeathView);
        View.OnRestart += OnRestartHandler;
        View.OnSelectPlayer += OnSelectPlayerHandler;
        View.OnSelectStatistics += OnSelectStatisticsHandler;
        LoseViewModel.OnPlayAgain += OnPlayAgainModelHandler;
        View.LeaderboardView.OnBackendRegister += OnButtonSubmit;
        View.SelectTab(players: false);
        View.ShowObjects();
        View.SetSpriteRespawnPoint(SheltersModel.HasShelter ? View.ShelterSprite : View.PalmSprite);
        AdvertisementsModel.ShowBanner();
        // Counted as when offline until a leaderboard phase says otherwise, so the numbers never stall.
        SetCountSpeed(PlayerProfileModel.PlayerScore > 3000);
        WaitForInitLeaderboard();
        NetworkModel.OnInternetConnectionStateChange += OnInternetConnectionStateChangeHandler;
        NetworkModel.UpdateInternetConnectionStatus();
        // Called once by hand, so that a connection that already exists prepares the video without
        // waiting for a change event.
        OnInternetConnectionStateChangeHandler();
        StartRoutine(SetStatisticsPopupValues());
    }

    /// <summary>
    /// Handlers that a restart has already removed are removed again here without effect.
    /// </summary>
    protected override void Hide()
    {
        NetworkModel.OnInternetConnectionStateChange -= OnInternetConnectionStateChangeHandler;
        View.OnRestart -= OnRestartHandler;
        View.OnSelectPlayer -= OnSelectPlayerHandler;
        View.OnSelectStatistics -= OnSelectStatisticsHandler;
        LoseViewModel.OnPlayAgain -= OnPlayAgainModelHandler;
        View.LeaderboardView.OnBackendRegister -= OnButtonSubmit;
        OnAccountViewClose();
        // Routines stop before the board is cleared, so none of them can write to a row
        // afterwards.
        StopAllRoutines();
        AdvertisementsModel.HideBanner();
        ResetLeaderboardView();
        ResetLeaderboardData();
        // Requests still under way carry the old number, and Send drops their answers.
        _openings++;
    }

    private void OnInternetConnectionStateChangeHandler()
    {
        if (NetworkModel.IsHasConnection)
            PurchasesModel.GetInfo<IWatchPurchase>(PurchaseID.AfterDethVideoInter)?.Prepere();
    }

    private void OnSelectPlayerHandler()
    {
        View.SelectTab(players: true);
        AudioSystem.PlayOnce(AudioID.Switch);
    }

    private void OnSelectStatisticsHandler()
    {
        View.SelectTab(players: false);
        AudioSystem.PlayOnce(AudioID.Switch);
    }

    /// <summary>
    /// Reads the values once, after a second, then starts one routine per row. The order has to
    /// match both CountOffsets and the view's StatisticTexts; a new statistic needs an entry in all
    /// three.
    /// </summary>
    private IEnumerator SetStatisticsPopupValues()
    {
        yield return Wait.RealSeconds(1);
        var values = new[]
        {
            (int)GameTimeModel.Days,
            (int)GameTimeModel.Days,
            (int)GameTimeModel.GetDays(GameTimeModel.Ticks - StatisticsModel.StartAliveTimeTicks),
            (int)StatisticsModel.GatheredResources,
            (int)StatisticsModel.CraftedItems,
            (int)StatisticsModel.KilledAnimal,
            (int)StatisticsModel.KilledZombie,
            (int)StatisticsModel.KilledSkeleton,
            (int)StatisticsModel.BarrelsDestroyed,
        };
        for (var row = 0; row < values.Length; row++)
        {
            // The lambdas run after the loop has ended. Capturing row itself would give them all
            // its final value, 9, which is past the last entry.
            var line = row;
            // The rows overlap instead of waiting for each other; by their offsets the last starts
            // 2.7 seconds after the first.
            StartRoutine(
                ShowProcess(
                    LeaderboardViewModel.InitAccumulatingDelay + CountOffsets[row],
                    values[row],
                    scale => View.SetStatisticScale(line, scale),
                    value => View.SetStatistic(line, value)
                )
            );
        }
    }

    private IEnumerator ShowProcess(float wait, int value, Action<float> scale, Action<int> number)
    {
        yield return Wait.RealSeconds(wait);
        yield return ScaleElement(scale, 1, LeaderboardViewModel.TargetElementsScale);
        yield return AccumulateNumber(number, 0, value, canDowngrade: false);
        AudioSystem.PlayOnce(AudioID.Count);
        yield return ScaleElement(scale, LeaderboardViewModel.TargetElementsScale, 1);
    }

    /// <summary>
    /// Moves in a straight line, one step per frame, and clamps at the target in either direction.
    /// From 1 to 1.2 with frames of 0.016 seconds the step is 0.08, giving 1, 1.08, 1.16 and 1.2.
    /// Unscaled time keeps it moving whatever the game's time scale.
    /// </summary>
    private IEnumerator ScaleElement(Action<float> callback, float from, float to)
    {
        callback(from);
        while (MathF.Abs(to - from) > 0.0001f)
        {
            yield return null;
            var step = ScaleSpeed * Time.UnscaledDelta;
            from = to > from ? MathF.Min(to, from + step) : MathF.Max(to, from - step);
            callback(from);
        }
        callback(to);
    }

    /// <summary>
    /// Counts quickly at first and slower near the end, as each frame covers a share of what is
    /// left. With a target of 100, a speed of 4 and frames of 0.05 seconds the share is 0.2:
    /// current becomes 20, then 36, shown as 21 and 37.
    /// </summary>
    private IEnumerator AccumulateNumber(Action<int> callback, float from, float to, bool canDowngrade)
    {
        // A target below the start, such as a negative value counted from 0, is written at once.
        if (!canDowngrade && from > to)
        {
            callback((int)to);
            yield break;
        }
        var current = from;
        callback((int)current);
        while (true)
        {
            yield return null;
            // The steps shrink with the distance and would hardly ever land on the target, so the
            // last half is jumped.
            if (MathF.Abs(to - current) <= 0.5f)
            {
                callback((int)to);
                yield break;
            }
            current = Maths.Lerp(current, to, LoseViewModel.Speed * Time.UnscaledDelta);
            // The cast cuts the fraction off, and adding 1 lets the count reach the target: 99.4
            // is shown as 100.
            callback((int)current + 1);
        }
    }

    private void OnRestartHandler()
    {
        // Taken off first, so a second press during this opening does nothing; Show subscribes it
        // again.
        View.OnRestart -= OnRestartHandler;
        HotBarModel.Equp(0);
        LoseViewModel.PlayAgain();
    }

    /// <summary>
    /// Removes itself so that one opening restarts the game only once, even if PlayAgain is raised
    /// again. The purchase comes after the restart and its result is ignored, so the new life does
    /// not depend on it.
    /// </summary>
    private void OnPlayAgainModelHandler()
    {
        AudioSystem.PlayOnce(AudioID.Button);
        LoseViewModel.OnPlayAgain -= OnPlayAgainModelHandler;
        RestartGame();
        PurchasesModel.Purchase(PurchaseID.AfterDethVideoInter, _ => { });
    }

    private void RestartGame()
    {
        PlayerRevival.Refill();
        InventoryModel.Reset();
        InventoryViewModel.Reset();
        PlayerRevival.ResetInput();
        PlayerBleedingDamagerModel.SetHitFrom(false);
        PlayerRevival.StandUp(GetRespawnPoint());
        // Both containers are emptied before the start-up items are added, or the new items would
        // be removed with the old ones.
        InventoryModel.ItemsContainer.RemoveAllItems();
        HotBarModel.ItemsContainer.RemoveAllItems();
        HotBarModel.AddStartUpItems();
        PlayerDeathModel.Revival();
        PlayerDeathModel.BeginImunitet();
    }

    /// <summary>
    /// Tests the same HasShelter as the icon in Show, so the picture tells where the player will
    /// stand up. Without a shelter, one of the points is picked at random.
    /// </summary>
    private Transform GetRespawnPoint() =>
        SheltersModel.HasShelter ? PlayerRespawnPoints.PointShelter : Random.Pick(PlayerRespawnPoints.Points);
}
