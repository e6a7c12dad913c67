namespace Bonetide.Engine;

/// <summary>Steps every running animator once a frame, between the routines and the late steps.</summary>
/// <remarks>
/// An animator that may lag when far advances every second or fourth frame by the time it missed, and those of one pace
/// take turns, so that a crowd on the far side of a wall costs each frame an even share.
/// </remarks>
internal sealed class AnimationWorld(FrameTime time, Log log, RenderWorld rendering)
{
    /// <summary>Metres from the eye within which every animator advances every frame.</summary>
    private const float EveryFrameWithin = 30;

    /// <summary>Metres within which a lagging one advances every second frame; beyond, every fourth.</summary>
    private const float EverySecondFrameWithin = 60;

    /// <summary>Frames; the others divide it, so that a lagging animator looks at its distance only on frames it advances.</summary>
    private const int LongestInterval = 4;

    private readonly List<Animator> _running = [];

    // Events switch animators on and off while the frame's list is being walked.
    private readonly List<Animator> _thisFrame = [];
    private uint _frame;
    private uint _nextTurn;

    public void Add(Animator animator)
    {
        animator.Turn = _nextTurn++;
        _running.Add(animator);
    }

    public void Remove(Animator animator) => _running.Remove(animator);

    public void Step()
    {
        _frame++;
        var eye = Eye();
        _thisFrame.AddRange(_running);
        foreach (var animator in _thisFrame)
        {
            try
            {
                if (!animator.IsActiveAndEnabled)
                    continue;
                var seconds = animator.UnscaledTime ? time.UnscaledDelta : time.Delta;
                if (!animator.MayLagWhenFar || IsDue(animator, eye, ref seconds))
                    animator.Step(seconds);
            }
            catch (Exception exception)
            {
                log.Error($"Animation of {animator}", exception);
            }
        }
        _thisFrame.Clear();
    }

    private bool IsDue(Animator animator, Vector3? eye, ref float seconds)
    {
        var turn = _frame + animator.Turn;
        if (turn % animator.Interval != 0)
        {
            animator.MissedSeconds += seconds;
            return false;
        }
        seconds += animator.MissedSeconds;
        animator.MissedSeconds = 0;
        if (turn % LongestInterval == 0)
        {
            var distance = eye is { } at ? Vector3.Distance(animator.Transform.Position, at) : 0;
            animator.Interval =
                distance < EveryFrameWithin ? 1u
                : distance < EverySecondFrameWithin ? 2u
                : LongestInterval;
        }
        return true;
    }

    // The cameras that draw to the screen stand together at the player's eye.
    private Vector3? Eye()
    {
        foreach (var camera in rendering.Cameras)
            if (camera.Target is null)
                return camera.Transform.Position;
        return null;
    }
}
