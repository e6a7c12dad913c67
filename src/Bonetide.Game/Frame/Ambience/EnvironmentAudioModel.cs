/*
 * Turns an hour into a part of the day, and a part into its loop, using the configured ranges.
 * EnvironmentAudioController asks for the part, stores it through SetEnvironmentTimeOfDayID and is
 * told of it by the event.
 */
namespace Bonetide.Game;

/// <summary>The parts of the day with their loops, and which of them is being heard.</summary>
public sealed class EnvironmentAudioModel : Component
{
    private readonly Data _data = new();

    public event Action? OnChangeEnvironmentTimeOfDayID;

    public EnvironmentAudioConfig[] EnvironmentAudioConfigs { get; set; } = [];

    public EnvironmentTimeOfDayID EnvironmentTimeOfDayID
    {
        get => _data.EnvironmentTimeOfDayID;
        set => _data.EnvironmentTimeOfDayID = value;
    }

    /// <summary>
    /// Both ends count. From 22 to 6, hour 23 passes the first half of the wrapped test, 3 the
    /// second, and 12 neither.
    /// </summary>
    public static bool TimeIntersect(float time, float start, float end) =>
        start <= end ? time >= start && time <= end : (time >= start && time <= 24) || (time >= 0 && time <= end);

    public EnvironmentTimeOfDayID GetEnvironmentTimeOfDayID(float timeOfDay)
    {
        // The first match wins, so array order settles an hour shared by two ranges.
        foreach (var config in EnvironmentAudioConfigs)
        {
            if (TimeIntersect(timeOfDay, config.TimeStart, config.TimeEnd))
                return config.EnvironmentTimeOfDayID;
        }
        return EnvironmentTimeOfDayID.None;
    }

    /// <summary>
    /// Throws when no range has this id, so callers must handle None first.
    /// </summary>
    public AudioID GetAudioID(EnvironmentTimeOfDayID id) =>
        EnvironmentAudioConfigs.First(config => config.EnvironmentTimeOfDayID == id).AudioID;

    public void SetEnvironmentTimeOfDayID(EnvironmentTimeOfDayID id)
    {
        // Stored before the event, because listeners read it back.
        EnvironmentTimeOfDayID = id;
        _data.ChangeData();
        OnChangeEnvironmentTimeOfDayID?.Invoke();
    }

    /// <summary>Never registered for saving: the clock gives the answer again in every run.</summary>
    public sealed class Data : DataBase
    {
        public EnvironmentTimeOfDayID EnvironmentTimeOfDayID;
    }
}
