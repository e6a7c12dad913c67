namespace Bonetide.Engine;

/// <summary>How much time the current frame stands for; all values are seconds.</summary>
public sealed class FrameTime
{
    public const float FixedDelta = 0.02f;

    /// <summary>A longer frame is a stall, and the world does not try to catch up on it.</summary>
    public const float LongestFrame = 0.25f;

    private float _frameDelta;
    private float _fixedBacklog;
    private bool _inFixedStep;

    /// <summary>The speed of scaled time; 0 stops it. A change takes hold with the next frame.</summary>
    public float Scale
    {
        get;
        set => field = MathF.Max(0, value);
    } = 1;

    /// <summary>Scaled frame time, or the fixed step's length inside a fixed step.</summary>
    public float Delta => _inFixedStep ? FixedDelta : _frameDelta;
    public float UnscaledDelta { get; private set; }
    public float SmoothDelta { get; private set; }

    /// <summary>Scaled time since the app started.</summary>
    public float Now => (float)PreciseNow;
    public double PreciseNow { get; private set; }

    /// <summary>Real time since the app started, stalls included.</summary>
    public double RealNow { get; private set; }
    public long Frame { get; private set; }

    /// <summary>How far the frame is on the way to the next fixed step, in 0..1.</summary>
    internal float FixedShare => _fixedBacklog / FixedDelta;

    internal void Advance(float elapsed)
    {
        Frame++;
        RealNow += elapsed;
        UnscaledDelta = MathF.Min(elapsed, LongestFrame);
        _frameDelta = UnscaledDelta * Scale;
        SmoothDelta = _frameDelta == 0 ? 0 : Maths.Lerp(SmoothDelta, _frameDelta, 0.2f);
        PreciseNow += _frameDelta;
        // Bounded so that a high time scale slows physics down instead of freezing the window.
        _fixedBacklog = MathF.Min(_fixedBacklog + _frameDelta, 2 * LongestFrame);
    }

    internal bool BeginFixedStep()
    {
        _inFixedStep = _fixedBacklog >= FixedDelta;
        if (_inFixedStep)
            _fixedBacklog -= FixedDelta;
        return _inFixedStep;
    }
}
