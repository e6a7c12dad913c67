/*
 * Buttons and toggles are passed on as events for a controller to carry out, while the clock is
 * handled here directly on GameTimeModel. FrameStep copies the clock to the slider and title each
 * frame. SetTime and Drag go the other way through SetClock, which turns a day number and a share
 * of a day into ticks.
 */
namespace Bonetide.Game;

/// <summary>The developer panel: it shows and scrubs the game clock, and carries the cheats' buttons.</summary>
public sealed class DebugTimeView : ViewBase
{
    /// <summary>
    /// The day on which the drag began. A slider at 1 sets the clock to the start of the next day,
    /// so reading the current day at each Drag would add day after day.
    /// </summary>
    private ulong _dragDays;
    /// <summary>
    /// Null until the first frame, so the title is written then, and afterwards when the day, hour
    /// or minute changes.
    /// </summary>
    private (ulong Days, ulong Hours, ulong Minutes)? _shownTime;

    public event Action<bool>? OnChangeGodMode;
    public event Action? OnAdjustHealth;
    public event Action? OnAdjustHunger;
    public event Action? OnAdjustWater;
    public event Action? OnKillPlayer;
    public event Action? OnAddCoins;
    public event Action? OnBuildShelter;
    public event Action<bool>? OnSwitchControllerActions;
    public event Action<bool>? OnSwitchAdLog;
    public event Action? OnSaveAll;
    public event Action? OnSaveChanged;
    public event Action? OnSaveLate;

    [Inject]
    public GameTimeModel GameTimeModel { get; private set; } = null!;

    public Slider Timeline { get; set; } = null!;
    public Label ButtonText { get; set; } = null!;
    public Label TitleText { get; set; } = null!;
    public bool IsStopedTime { get; private set; }
    public bool IsDrag { get; private set; }

    public void ChangeGodMode(bool isOn) => OnChangeGodMode?.Invoke(isOn);

    public void AdjustHealth() => OnAdjustHealth?.Invoke();

    public void AdjustHunger() => OnAdjustHunger?.Invoke();

    public void AdjustWater() => OnAdjustWater?.Invoke();

    public void KillPlayer() => OnKillPlayer?.Invoke();

    public void AddCoins() => OnAddCoins?.Invoke();

    public void BuildShelter() => OnBuildShelter?.Invoke();

    public void SwitchControllerActions(bool isOn) => OnSwitchControllerActions?.Invoke(isOn);

    public void SwitchAdLog(bool isOn) => OnSwitchAdLog?.Invoke(isOn);

    public void SaveAll() => OnSaveAll?.Invoke();

    public void SaveChanged() => OnSaveChanged?.Invoke();

    public void SaveLate() => OnSaveLate?.Invoke();

    public void SetTime(float dayShare) => SetClock(GameTimeModel.Days, Maths.Clamp01(dayShare));

    public void BeginDrag() => (IsDrag, _dragDays) = (true, GameTimeModel.Days);

    public void Drag() => SetClock(_dragDays, Timeline.Value);

    public void EndDrag() => IsDrag = false;

    /// <summary>
    /// UnpauseTime also resets the model's last wall clock reading, so the time spent stopped is
    /// not added to the clock.
    /// </summary>
    public void StopTimeButton()
    {
        IsStopedTime = !IsStopedTime;
        ButtonText.Text = IsStopedTime ? "Play" : "Stop";
        if (IsStopedTime)
            GameTimeModel.PauseTime();
        else
            GameTimeModel.UnpauseTime();
    }

    protected override void FrameStep()
    {
        // While the clock is stopped and the slider is held, the slider leads and must not be
        // overwritten.
        if (!(IsDrag && IsStopedTime))
            Timeline.Value = (float)GameTimeModel.TimeOfDayTicks / GameTimeModel.DayDurationTicks;
        var time = (GameTimeModel.Days, GameTimeModel.Hours, GameTimeModel.Minutes);
        if (time == _shownTime)
            return;
        _shownTime = time;
        TitleText.Text = $"Time: {time.Hours:00h}:{time.Minutes:00m} {time.Days:00 days}";
    }

    /// <summary>
    /// With a day of 1000 ticks, day 2 and share 0.25 give 250 + 2000 = 2250. The Ticks setter
    /// raises anything below StartTicks to StartTicks.
    /// </summary>
    private void SetClock(ulong days, float dayShare) =>
        GameTimeModel.Ticks =
            (ulong)((double)dayShare * GameTimeModel.DayDurationTicks) + days * GameTimeModel.DayDurationTicks;
}
