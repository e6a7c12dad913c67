using System.Diagnostics;

namespace Bonetide.Desktop;

/// <summary>Holds the loop to a frame rate by sleeping, and measures its frames.</summary>
public sealed class FramePacer
{
    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private double _due;
    private double _lastFrame;

    /// <summary>Waits until the next frame is due, and returns the seconds since the last one.</summary>
    public float NextFrame(int framesPerSecond)
    {
        // Counting from when a frame was due, not from when it began, lets one long sleep be made up by the next.
        _due = Math.Max(_due + 1.0 / framesPerSecond, _watch.Elapsed.TotalSeconds);
        Thread.Sleep((int)Math.Max(0, (_due - _watch.Elapsed.TotalSeconds) * 1000));
        var now = _watch.Elapsed.TotalSeconds;
        var seconds = now - _lastFrame;
        _lastFrame = now;
        return (float)seconds;
    }
}
