namespace Bonetide.Engine;

/// <summary>Work that spans frames, alive until it ends, is stopped, or its component goes.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> _stack = new();
    private readonly int _ownerEpoch;
    private long _sleptInFrame;
    private double _wakeAt;
    private bool _isRealTime;
    private bool _isStopped;

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        _ownerEpoch = owner.RoutineEpoch;
        _stack.Push(body);
    }

    public bool IsRunning => !_isStopped && _stack.Count > 0 && Owner.RoutineEpoch == _ownerEpoch;

    internal Component Owner { get; }

    public void Stop() => _isStopped = true;

    internal bool IsDue(FrameTime time) =>
        time.Frame > _sleptInFrame && (_isRealTime ? time.RealNow : time.PreciseNow) >= _wakeAt;

    internal void Resume(FrameTime time)
    {
        while (IsRunning)
        {
            var body = _stack.Peek();
            if (!body.MoveNext())
                _stack.Pop();
            else if (body.Current is IEnumerator nested)
                _stack.Push(nested);
            else if (body.Current is Routine other)
                _stack.Push(WaitFor(other));
            else
            {
                Sleep(body.Current as Wait, time);
                return;
            }
        }
    }

    private static IEnumerator WaitFor(Routine other) => Wait.Until(() => !other.IsRunning);

    private void Sleep(Wait? wait, FrameTime time)
    {
        _sleptInFrame = time.Frame;
        _isRealTime = wait?.IsRealTime ?? false;
        _wakeAt = (_isRealTime ? time.RealNow : time.PreciseNow) + (wait?.Duration ?? 0);
    }
}
