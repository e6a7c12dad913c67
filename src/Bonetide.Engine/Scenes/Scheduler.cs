/*
 * Keeps the step lists, first-frame calls and pending destruction of a scene's components. Adding
 * a component offers it to all three step lists and, until its first frame has run, queues it for
 * that call. Each step run drains that queue before walking its list. Removals and destructions
 * only wait in queues until the destruction pass.
 */
namespace Bonetide.Engine;

/// <summary>Runs the components' steps and carries out deferred destruction.</summary>
internal sealed class Scheduler(FrameTime time)
{
    private readonly StepList _fixedSteps = new(Callback.FixedStep);
    private readonly StepList _frameSteps = new(Callback.FrameStep);
    private readonly StepList _lateSteps = new(Callback.LateStep);
    private readonly Queue<Component> _newlyEnabled = new();
    private readonly Queue<Component> _removed = new();
    /// <summary>
    /// The running count breaks ties: the queue alone does not keep the order of equal times, so
    /// objects due together go in the order of the calls.
    /// </summary>
    private readonly PriorityQueue<SceneObject, (double At, long Order)> _doomed = new();
    private long _doomedCount;

    public void Add(Component component)
    {
        if (!component.HasHadFirstFrame)
            _newlyEnabled.Enqueue(component);
        _fixedSteps.Add(component);
        _frameSteps.Add(component);
        _lateSteps.Add(component);
    }

    public void Drop(Component component)
    {
        _fixedSteps.Drop(component);
        _frameSteps.Drop(component);
        _lateSteps.Drop(component);
    }

    public void Remove(Component component) => _removed.Enqueue(component);

    public void Destroy(SceneObject target, float delay) =>
        _doomed.Enqueue(target, (time.PreciseNow + delay, _doomedCount++));

    public void RunFirstFrames()
    {
        while (_newlyEnabled.TryDequeue(out var component))
        {
            // A component enabled twice before its first frame is queued twice, and one since
            // disabled is passed over until a later Add queues it again.
            if (component.HasHadFirstFrame || !component.IsActiveAndEnabled)
                continue;
            component.HasHadFirstFrame = true;
            component.Run(Callback.FirstFrame);
        }
    }

    public void RunFixedSteps() => Run(_fixedSteps);

    public void RunFrameSteps() => Run(_frameSteps);

    public void RunLateSteps() => Run(_lateSteps);

    public void RunDestruction()
    {
        while (_removed.TryDequeue(out var component))
            component.Object.RemoveNow(component);
        // The queue is peeked afresh each time, so an object that falls due during a destruction
        // goes in the same pass.
        while (_doomed.TryPeek(out _, out var due) && due.At <= time.PreciseNow)
            _doomed.Dequeue().DestroyNow();
    }

    private void Run(StepList steps)
    {
        RunFirstFrames();
        steps.Run();
    }
}
