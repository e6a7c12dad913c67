/*
 * Feeds the attack HUD from two sides. Health is pushed: Follow picks the shelter, TakeHealth
 * subscribes to its health, and RefreshHealth redraws at each change. The wave and the clock are
 * polled in FrameStep, which compares them with the last values written and leaves the labels
 * alone when nothing changed. Hide undoes the subscriptions and stops the polling.
 */
using System.Globalization;

namespace Bonetide.Game;

/// <summary>Fills the attack HUD: the followed shelter's health, and each frame the wave and the time until 07:00.</summary>
public sealed class ObjectiveAttackProcessViewController : ViewControllerBase<ObjectiveAttackProcessView>
{
    private int _spawned = -1;
    private int _total = -1;
    /// <summary>
    /// Holds the time of day last written, in minutes since midnight, such as 1335 for 22:15; -1
    /// matches no real time and forces a write.
    /// </summary>
    private int _minutesLeft = -1;

    [Inject]
    public SheltersModel SheltersModel { get; private set; } = null!;

    [Inject]
    public SkeletonSpawnManager SkeletonSpawnManager { get; private set; } = null!;

    [Inject]
    public GameTimeModel GameTimeModel { get; private set; } = null!;

    public ShelterModel? ShelterModel { get; private set; }
    public IHealth? HealthCurrent { get; private set; }
    private bool IsShown { get; set; }

    /// <summary>The text of the time left until 07:00, from a time of day in whole hours and minutes.</summary>
    public static string TimeLeft(int hour, int minute)
    {
        // The hours stop one short of 07:00, because the minutes supply the last hour: 22:15 gives
        // 8 and 45, so 08:45. From 13:00 on, the next day's 07:00 is meant. At a full hour the 60
        // minutes carry over, so 22:00 gives 09:00.
        var hours = hour >= 13 ? 30 - hour : 6 - hour;
        var minutes = 60 - minute;
        if (minutes == 60)
            (hours, minutes) = (hours + 1, 0);
        return $"{hours:00}:{minutes:00}";
    }

    protected override void Show()
    {
        IsShown = true;
        (_spawned, _total, _minutesLeft) = (-1, -1, -1);
        View.PlayShow();
        if (SheltersModel.HasShelter)
            Follow(SheltersModel.ShelterModel);
        else
            SheltersModel.OnActivate += Follow;
    }

    protected override void Hide()
    {
        IsShown = false;
        View.PlayHide();
        // Needed if the HUD closes before any shelter was activated; otherwise it does nothing.
        SheltersModel.OnActivate -= Follow;
        ShelterModel?.OnUpgrade -= OnUpgrade;
        HealthCurrent?.OnChangeHealth -= RefreshHealth;
        (ShelterModel, HealthCurrent) = (null, null);
    }

    protected override void FrameStep()
    {
        if (!IsShown)
            return;
        if (!SkeletonSpawnManager.IsCurrentSessionEmpty)
        {
            var wave = SkeletonSpawnManager.CurrentWave;
            if ((wave.SpawnedEnemies, wave.TotalCountSpawn) != (_spawned, _total))
            {
                (_spawned, _total) = (wave.SpawnedEnemies, wave.TotalCountSpawn);
                View.SetZombiesAliveText($"{_spawned} / {_total}");
            }
        }
        var dayTicks = GameTimeModel.TimeOfDayTicks;
        var (hour, minute) = ((int)GameTimeModel.GetHours(dayTicks), (int)GameTimeModel.GetMinutes(dayTicks));
        if (hour * 60 + minute == _minutesLeft)
            return;
        _minutesLeft = hour * 60 + minute;
        View.SetTimeText(TimeLeft(hour, minute));
    }

    private void Follow(ShelterModel shelter)
    {
        // One activation is enough; later ones must not add a second shelter's handlers.
        SheltersModel.OnActivate -= Follow;
        ShelterModel = shelter;
        shelter.OnUpgrade += OnUpgrade;
        TakeHealth();
    }

    private void OnUpgrade()
    {
        // The upgraded object may carry another health component, so the old one is let go before
        // the search; otherwise its changes would still trigger a redraw.
        HealthCurrent?.OnChangeHealth -= RefreshHealth;
        TakeHealth();
    }

    private void TakeHealth()
    {
        // ShelterModel is set here, since Follow assigns it first and Hide drops OnUpgrade before
        // clearing it.
        HealthCurrent = ShelterModel!.Object.GetInChildren<IHealth>();
        HealthCurrent?.OnChangeHealth += RefreshHealth;
        RefreshHealth();
    }

    private void RefreshHealth()
    {
        if (HealthCurrent is not { } health)
            return;
        // A maximum of zero gives an empty bar instead of a division by zero; 150 of 200 gives
        // 0.75.
        var share = health.HealthMax > 0 ? health.Health / health.HealthMax : 0;
        View.SetFillAmount(share);
        View.SetSliderValue(share);
        // Formatted in place, since boxing the two numbers at every blow adds up in a fight.
        View.SetShelterHPText(
            string.Create(CultureInfo.InvariantCulture, $"{MathF.Round(health.Health)} / {health.HealthMax}")
        );
    }
}
