namespace Bonetide.Game;

/// <summary>The game clock, in ticks of 100 ns, and the keeper of the global time scale.</summary>
public sealed class GameTimeModel : Component
{
    public const float SCALE_STOP = 0;
    public const float SCALE_NORMAL = 1;

    private readonly Data _data = new() { UUID = "GameTime" };

    public event Action? OnChangeDay;

    [Inject]
    public StorageModel StorageModel { get; private set; } = null!;

    public ulong DayDurationTicks { get; set; }

    /// <summary>What the clock shows when a new game begins.</summary>
    public ulong StartTicks { get; set; }

    /// <summary>The clock; it cannot be set to before the game began.</summary>
    public ulong Ticks
    {
        get => _data.Ticks + StartTicks;
        set
        {
            _data.Ticks = value > StartTicks ? value - StartTicks : 0;
            _data.ChangeData();
        }
    }

    public ulong GameDurationTicks => _data.Ticks;
    public ulong Days => GetDays(Ticks);
    public ulong Hours => GetHours(Ticks);
    public ulong Minutes => GetMinutes(Ticks);
    public ulong Seconds => GetSeconds(Ticks);
    public ulong Miliseconds => GetMiliseconds(Ticks);
    public ulong TimeOfDayTicks => DayDurationTicks == 0 ? Ticks : Ticks % DayDurationTicks;

    /// <summary>Hours, from 0 up to 24.</summary>
    public float TimeOfDay => GetTimeOfDay(Ticks);
    public ulong DayLast { get; private set; }

    /// <summary>A fresh reading of the UTC wall clock.</summary>
    public long RealTimeNowTick => App.Clock.UtcNow.Ticks;

    /// <summary>The wall clock at the start of the latest step.</summary>
    public long TicksRealNow { get; private set; }
    public long TicksRealLast { get; private set; }

    public bool IsInGame { get; private set; } = true;
    public bool IsOutGame => !IsInGame;

    /// <summary>True while the clock alone is held and the world runs on.</summary>
    public bool IsTimePaused { get; private set; }

    public float Scale
    {
        get => Time.Scale;
        set => Time.Scale = value;
    }

    private Stack<float> StackScales { get; } = new();
    private float RemainingFadeTime { get; set; }
    private float FadeTime { get; set; }
    private float FadeScaleFrom { get; set; }
    private float FadeScaleTo { get; set; }

    public ulong GetDays(ulong ticks) => CountUnits(ticks, perDay: 1);

    public ulong GetHours(ulong ticks) => CountUnits(ticks, perDay: 24) % 24;

    public ulong GetMinutes(ulong ticks) => CountUnits(ticks, perDay: 1440) % 60;

    public ulong GetSeconds(ulong ticks) => CountUnits(ticks, perDay: 86_400) % 60;

    public ulong GetMiliseconds(ulong ticks) => CountUnits(ticks, perDay: 86_400_000) % 1000;

    public float GetTimeOfDay(ulong ticks) =>
        DayDurationTicks == 0 ? 0 : (float)((double)(ticks % DayDurationTicks) / DayDurationTicks) * 24;

    /// <summary>Seconds as ticks, rounded to whole milliseconds.</summary>
    public long GetTicks(float seconds) =>
        TimeSpan.FromMilliseconds(Math.Round(seconds * 1000d, MidpointRounding.AwayFromZero)).Ticks;

    public float GetSecondsTotal(long ticks) => (float)(ticks * 1e-7);

    /// <summary>Changes the time scale, at once or over <paramref name="time"/> real seconds.</summary>
    public void ScaleTo(float to, float time)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(to, 0);
        ArgumentOutOfRangeException.ThrowIfLessThan(time, 0);
        if (time == 0)
            Scale = to;
        RemainingFadeTime = FadeTime = time;
        (FadeScaleFrom, FadeScaleTo) = (Scale, to);
    }

    public void ScaleStop(float time) => ScaleTo(SCALE_STOP, time);

    public void ScaleNormal(float time) => ScaleTo(SCALE_NORMAL, time);

    public void ScaleSave() => StackScales.Push(Scale);

    /// <summary>What a modal screen does as it opens; <see cref="ScaleRestore"/> undoes it.</summary>
    public void ScaleSaveAndStop()
    {
        ScaleSave();
        ScaleStop(0);
    }

    public void ScaleRestore(float time)
    {
        if (StackScales.TryPop(out var saved))
            ScaleTo(saved, time);
        else
            ScaleNormal(0);
    }

    public void ScaleReset()
    {
        StackScales.Clear();
        ScaleNormal(0);
    }

    public void OutGame()
    {
        ScaleSaveAndStop();
        IsInGame = false;
    }

    public void InGame()
    {
        TicksRealLast = RealTimeNowTick;
        ScaleRestore(0);
        IsInGame = true;
    }

    public void StartGame() => IsInGame = true;

    public void StopGame() => IsInGame = false;

    public void PauseTime() => IsTimePaused = true;

    public void UnpauseTime()
    {
        IsTimePaused = false;
        TicksRealLast = RealTimeNowTick;
    }

    /// <summary>One clock step; <paramref name="deltaTime"/> is the frame's real seconds.</summary>
    public void UpdateProcess(float deltaTime)
    {
        TicksRealNow = RealTimeNowTick;
        if (!IsTimePaused)
            Advance((long)(Scale * (TicksRealNow - TicksRealLast)));
        if (Days != DayLast)
            OnChangeDay?.Invoke();
        TicksRealLast = RealTimeNowTick;
        DayLast = Days;

        if (RemainingFadeTime > 0)
        {
            RemainingFadeTime = MathF.Max(RemainingFadeTime - deltaTime, 0);
            Scale = Maths.Lerp(FadeScaleFrom, FadeScaleTo, 1 - RemainingFadeTime / FadeTime);
        }
    }

    protected override void Awake()
    {
        TicksRealNow = TicksRealLast = RealTimeNowTick;
        StorageModel.TryProcessing(_data);
    }

    // A wall clock that was set back gives a negative step, which must not wrap the unsigned count.
    private void Advance(long ticks) =>
        Ticks = ticks >= 0 ? Ticks + (ulong)ticks : Ticks - Math.Min(Ticks, (ulong)-ticks);

    private ulong CountUnits(ulong ticks, ulong perDay)
    {
        var unit = DayDurationTicks / perDay;
        return unit == 0 ? 0 : ticks / unit;
    }

    public sealed class Data : DataBase
    {
        public ulong Ticks;
    }
}
