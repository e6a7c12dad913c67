namespace Bonetide.Engine;

/// <summary>How often one thing that may lag when far from the eye advances, and the time that it has left out.</summary>
/// <remarks>
/// Near the eye it advances every frame; farther off every second or fourth, by the time it missed, so that over any
/// span it advances by exactly as much. Those of one pace take turns, so that a crowd far away costs each frame an even
/// share. A mutable struct, kept in a field of its owner, since a frame that it is not due in should touch little else.
/// </remarks>
public struct FarPace
{
    private FarPacing? _pacing;
    private uint _turn;

    // 0 until it first advances, which counts as every frame.
    private uint _interval;
    private float _missedSeconds;

    // When it last advanced, for the time read from the clock.
    private bool _hasAdvanced;
    private uint _lastFrame;
    private double _lastNow;

    /// <summary>
    /// Whether <paramref name="owner"/> advances in this frame, in which case <paramref name="seconds"/>, this frame's
    /// time, grows by the time of the frames that it left out. Ask once a frame, every frame, while it runs.
    /// </summary>
    public bool IsDue(Component owner, ref float seconds)
    {
        if (!IsTurn(owner))
        {
            _missedSeconds += seconds;
            return false;
        }
        seconds += _missedSeconds;
        _missedSeconds = 0;
        return true;
    }

    /// <summary>
    /// The same in scaled time, which it reads from the clock: <paramref name="seconds"/> is the time since it last
    /// advanced, or this frame's after a <see cref="Reset"/>, and a frame that it is not due in changes nothing.
    /// </summary>
    public bool IsDueByClock(Component owner, out float seconds)
    {
        if (!IsTurn(owner))
        {
            seconds = 0;
            return false;
        }
        var time = _pacing!.Time;
        var frame = _pacing.Frame;
        seconds = _hasAdvanced && _lastFrame + 1 != frame ? (float)(time.PreciseNow - _lastNow) : time.Delta;
        (_hasAdvanced, _lastFrame, _lastNow) = (true, frame, time.PreciseNow);
        return true;
    }

    /// <summary>The same, for something whose step reads the clock rather than the time since its last one.</summary>
    public bool IsDue(Component owner) => IsTurn(owner);

    /// <summary>Forgets the time left out, for something that stops, and advances every frame until it is next asked.</summary>
    public void Reset() => (_interval, _missedSeconds, _hasAdvanced) = (0, 0, false);

    private bool IsTurn(Component owner)
    {
        var pacing = _pacing ??= owner.App.Pacing.Join(out _turn);
        var turn = pacing.Frame + _turn;
        if (_interval > 1 && turn % _interval != 0)
            return false;
        if (turn % FarPacing.LongestInterval == 0)
            _interval = pacing.IntervalAt(owner.Transform.Position);
        return true;
    }
}
