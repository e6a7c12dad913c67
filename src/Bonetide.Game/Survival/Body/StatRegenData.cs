namespace Bonetide.Game;

/// <summary>How fast a stat comes back by itself, and how long a loss holds that off.</summary>
public sealed class StatRegenData
{
    private float _nextRegenTime;

    public bool Enabled { get; set; } = true;

    /// <summary>Seconds.</summary>
    public float PauseDuration { get; set; } = 2;

    /// <summary>Units a second.</summary>
    public float Speed { get; set; } = 10;

    public bool IsPaused(FrameTime time) => time.Now < _nextRegenTime;

    public bool CanRegenerate(FrameTime time) => Enabled && !IsPaused(time);

    public float RegenDelta(FrameTime time) => Speed * time.Delta;

    public void Pause(FrameTime time) => _nextRegenTime = time.Now + PauseDuration;
}
