namespace Bonetide.Game;

/// <summary>Damage that comes at a fixed interval, with the saved countdown to its next tick.</summary>
public abstract class IntervalDamagerModel(string uuid) : Component
{
    public sealed class Data : DataBase
    {
        public float RemainingTimeHealthDecrease;
    }

    public Data Record { get; } = new() { UUID = uuid };

    /// <summary>Seconds between two ticks; above 0.</summary>
    public float TimeHealthDecrease { get; set; } = 1;

    /// <summary>Health lost on each tick.</summary>
    public float HealthAdjustment { get; set; }

    public float RemainingTimeHealthDecrease
    {
        get => Record.RemainingTimeHealthDecrease;
        set
        {
            Record.RemainingTimeHealthDecrease = value;
            Record.ChangeData();
        }
    }
}
