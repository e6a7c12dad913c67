namespace Bonetide.Game;

/// <summary>Whether the player is freezing from a long swim, and for how long.</summary>
public sealed class PlayerColdModel : Component
{
    public sealed class Data : DataBase
    {
        [Saved]
        internal bool _isColding;

        [Saved]
        internal float _coldingTime;
    }

    public Data Record { get; } = new() { UUID = "PlayerCold" };

    /// <summary>Seconds in the water before the cold sets in.</summary>
    public float StartColdDelay { get; set; }

    public bool IsColding
    {
        get => Record._isColding;
        private set
        {
            Record._isColding = value;
            Record.ChangeData();
        }
    }

    /// <summary>Seconds since the cold set in.</summary>
    public float ColdingTime
    {
        get => Record._coldingTime;
        set
        {
            Record._coldingTime = value;
            Record.ChangeData();
        }
    }

    public event Action? OnStartColding;
    public event Action? OnStopColding;

    public void StartColding()
    {
        IsColding = true;
        OnStartColding?.Invoke();
    }

    public void StopColding()
    {
        IsColding = false;
        OnStopColding?.Invoke();
    }
}
