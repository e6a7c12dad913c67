namespace Bonetide.Engine;

/// <summary>Steps every running animator once a frame, between the routines and the late steps.</summary>
/// <remarks>An animator that may lag when far goes by its <see cref="FarPace"/>.</remarks>
internal sealed class AnimationWorld(FrameTime time, Log log)
{
    private readonly List<Animator> _running = [];

    // Events switch animators on and off while the frame's list is being walked.
    private readonly List<Animator> _thisFrame = [];

    public void Add(Animator animator) => _running.Add(animator);

    public void Remove(Animator animator) => _running.Remove(animator);

    public void Step()
    {
        _thisFrame.AddRange(_running);
        foreach (var animator in _thisFrame)
        {
            try
            {
                if (!animator.IsActiveAndEnabled)
                    continue;
                var seconds = animator.UnscaledTime ? time.UnscaledDelta : time.Delta;
                if (!animator.MayLagWhenFar || animator.Pace.IsDue(animator, ref seconds))
                    animator.Step(seconds);
            }
            catch (Exception exception)
            {
                log.Error($"Animation of {animator}", exception);
            }
        }
        _thisFrame.Clear();
    }
}
