namespace Bonetide.Engine;

/// <summary>The frame, the eye and the turns that every <see cref="FarPace"/> of one app goes by.</summary>
internal sealed class FarPacing(FrameTime time, RenderWorld rendering)
{
    /// <summary>Frames; the others divide it, so that a lagging thing looks at its distance only on frames it advances.</summary>
    public const uint LongestInterval = 4;

    /// <summary>Metres from the eye within which everything advances every frame.</summary>
    private const float EveryFrameWithin = 30;

    /// <summary>Metres within which a lagging thing advances every second frame; beyond, every fourth.</summary>
    private const float EverySecondFrameWithin = 60;

    private uint _nextTurn;
    private long _eyeFrame = -1;
    private Vector3? _eye;

    public FrameTime Time => time;
    public uint Frame => (uint)time.Frame;

    /// <summary>Gives a newcomer the next turn.</summary>
    public FarPacing Join(out uint turn)
    {
        turn = _nextTurn++;
        return this;
    }

    public uint IntervalAt(Vector3 position)
    {
        var distance = Eye() is { } eye ? Vector3.Distance(position, eye) : 0;
        return distance < EveryFrameWithin ? 1u
            : distance < EverySecondFrameWithin ? 2u
            : LongestInterval;
    }

    // The cameras that draw to the screen stand together at the player's eye; looked for once a frame.
    private Vector3? Eye()
    {
        if (_eyeFrame == time.Frame)
            return _eye;
        _eyeFrame = time.Frame;
        _eye = null;
        foreach (var camera in rendering.Cameras)
        {
            if (camera.Target is null)
            {
                _eye = camera.Transform.Position;
                break;
            }
        }
        return _eye;
    }
}
