namespace Bonetide.Game;

/// <summary>Moves the body of a coin or scroll: the arc to the ground, the bob and spin, and the flight to the player.</summary>
public sealed class CoinBodyAnimator(Transform body)
{
    public enum AnimationState
    {
        None,
        Spawning,
        Floating,
        Collected,
    }

    private const float SpinDegreesPerSecond = 100;
    private const float SpawnSpinBoost = 10;
    private const float BobHeight = 0.04f;
    private const float BobRate = 3;
    private const float BobSpeed = 0.1f;

    private float _randomOffset;
    private float _stateTime;
    private float _angularInertia = 1;
    private Vector3 _attachedPosition;
    private Vector3 _flightStart;
    private Transform? _collector;
    private Action? _onLeaveState;

    /// <summary>Seconds.</summary>
    public float SpawnAnimationDuration { get; set; }

    /// <summary>Seconds.</summary>
    public float CollectAnimationDuration { get; set; }

    /// <summary>How much of the spin boost wears off each second.</summary>
    public float AngularDrag { get; set; }

    /// <summary>The arc's height above the straight line in metres, over the flight.</summary>
    public required Curve SpawnAnimationY { get; set; }

    public required Curve CollectAnimationLerp { get; set; }

    /// <summary>Metres above the collector's feet that the flight aims at.</summary>
    public float CollectionPointYAddition { get; set; }

    public AnimationState animationState
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            _stateTime = 0;
            var callback = _onLeaveState;
            _onLeaveState = null;
            callback?.Invoke();
        }
    }

    /// <param name="randomOffset">0..1; keeps pickups that were dropped together out of step.</param>
    public void Initialize(Vector3 attachedPosition, float randomOffset)
    {
        _randomOffset = randomOffset;
        _attachedPosition = attachedPosition;
        _angularInertia = 0;
        _onLeaveState = null;
        animationState = AnimationState.Floating;
    }

    public void AnimateSpawn(Vector3 from, Action onLanded)
    {
        _flightStart = from;
        _angularInertia += SpawnSpinBoost;
        animationState = AnimationState.Spawning;
        _onLeaveState = onLanded;
    }

    /// <summary>Called again in mid-flight, it goes on from where the body is, and so homes in.</summary>
    public void AnimateCollect(Transform collector, Action onArrived)
    {
        _collector = collector;
        _flightStart = body.Position;
        animationState = AnimationState.Collected;
        _onLeaveState = onArrived;
    }

    public void Step(FrameTime time, Log log)
    {
        _stateTime += time.SmoothDelta;
        _angularInertia = Maths.MoveTowards(_angularInertia, 1, AngularDrag * time.SmoothDelta);
        body.Rotate(Vector3.Up * (SpinDegreesPerSecond * time.Delta * _angularInertia + _randomOffset));

        if (animationState == AnimationState.Floating)
            Bob(time);
        else if (
            animationState == AnimationState.None
            || (animationState == AnimationState.Spawning ? FlyToGround() : FlyToCollector(log))
        )
            animationState = AnimationState.Floating;
    }

    private void Bob(FrameTime time)
    {
        var height = MathF.Sin((time.Now + _randomOffset) * BobRate) * BobHeight;
        body.LocalPosition = Vector3.Up * Maths.MoveTowards(body.LocalPosition.Y, height, BobSpeed * time.SmoothDelta);
    }

    private bool FlyToGround()
    {
        var t = _stateTime / (SpawnAnimationDuration + 0.3f * _randomOffset);
        var rise = SpawnAnimationY.Evaluate(t) * (1 + 0.3f * _randomOffset);
        body.Position = Maths.Lerp(_flightStart, _attachedPosition, t) + Vector3.Up * rise;
        return t >= 1;
    }

    private bool FlyToCollector(Log log)
    {
        if (_collector is not { Object.IsAlive: true })
        {
            log.Error(
                "CoinBodyAnimator: mCollectAnimationTarget is missing during collect animation. This should not happen."
            );
            return true;
        }
        var t = _stateTime / (CollectAnimationDuration + 0.1f * _randomOffset);
        var target = _collector.Position + Vector3.Up * CollectionPointYAddition;
        body.Position = Maths.Lerp(_flightStart, target, CollectAnimationLerp.Evaluate(t));
        return t >= 1;
    }
}
