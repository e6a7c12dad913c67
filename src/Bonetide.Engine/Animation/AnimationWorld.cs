namespace Bonetide.Engine;

/// <summary>Steps every running animator once a frame, between the routines and the late steps.</summary>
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
                if (animator.IsActiveAndEnabled)
                    animator.Step(animator.UnscaledTime ? time.UnscaledDelta : time.Delta);
            }
            catch (Exception exception)
            {
                log.Error($"Animation of {animator}", exception);
            }
        }
        _thisFrame.Clear();
    }
}
