/*
 * Drives an enumerator across frames, with a stack standing in for nested calls. Resume advances
 * the innermost body until it yields something other than an enumerator or a Routine, then Sleep
 * notes the frame and time that IsDue tests later. A routine ends when its outermost body does,
 * when Stop is called, or when the owner's RoutineEpoch moves on from the value taken at
 * construction.
 */
namespace Bonetide.Engine;

/// <summary>Work that spans frames, alive until it ends, is stopped, or its component goes.</summary>
public sealed class Routine
{
    // Most routines never nest, so the bodies that wait for a nested one are kept only when there are any.
    private IEnumerator? _body;
    private Stack<IEnumerator>? _waiting;
    private readonly int _ownerEpoch;
    private long _sleptInFrame;
    private double _wakeAt;
    private bool _isRealTime;
    private bool _isStopped;

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        _ownerEpoch = owner.RoutineEpoch;
        _body = body;
    }

    public bool IsRunning => !_isStopped && _body is not null && Owner.RoutineEpoch == _ownerEpoch;

    internal Component Owner { get; }

    public void Stop() => _isStopped = true;

    internal bool IsDue(FrameTime time) =>
        time.Frame > _sleptInFrame && (_isRealTime ? time.RealNow : time.PreciseNow) >= _wakeAt;

    internal void Resume(FrameTime time)
    {
        // IsRunning is read again after each MoveNext, because the body may have stopped its own
        // routine or changed the owner's epoch.
        while (IsRunning)
        {
            var body = _body!;
            if (!body.MoveNext())
                _body = _waiting is { Count: > 0 } ? _waiting.Pop() : null;
            else if (body.Current is IEnumerator nested)
                Nest(nested);
            else if (body.Current is Routine other)
                Nest(WaitFor(other));
            else
            {
                Sleep(body.Current as Wait, time);
                return;
            }
        }
    }

    private void Nest(IEnumerator nested)
    {
        (_waiting ??= new()).Push(_body!);
        _body = nested;
    }

    private static IEnumerator WaitFor(Routine other) => Wait.Until(() => !other.IsRunning);

    private void Sleep(Wait? wait, FrameTime time)
    {
        // Even a wait of zero then lasts into a later frame, as IsDue needs a higher frame number.
        _sleptInFrame = time.Frame;
        _isRealTime = wait?.IsRealTime ?? false;
        _wakeAt = (_isRealTime ? time.RealNow : time.PreciseNow) + (wait?.Duration ?? 0);
    }
}
