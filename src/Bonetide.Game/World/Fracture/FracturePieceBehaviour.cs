/*
 * Runs a piece through its life as a state machine. Setting CurrentState does the work: the setter
 * prepares the components on first use, Enter applies what the new state needs, and
 * BrokenStateChange tells listeners when the piece crosses between whole and broken. Break starts
 * the sequence, FrameStep then moves it on by elapsed time, and Reset brings the piece back to its
 * first pose for reuse. A piece without a mesh stays uninitialized, so it can't be hit and
 * FrameStep leaves it alone.
 */
namespace Bonetide.Game;

/// <summary>One piece of a resource: it sits still until it is broken off, then falls, rests and disappears.</summary>
public sealed class FracturePieceBehaviour : Component
{
    /// <summary>
    /// The order counts: BrokenSimulating and the states after it are compared as broken, so a
    /// Hidden piece is still a broken one.
    /// </summary>
    public enum State
    {
        None,
        Undisturbed,
        BrokenSimulating,
        BrokenSleeping,
        BrokenDisappearing,
        Hidden,
    }

    public enum DisappearanceBehaviour
    {
        ScaleOut,
        Fade,
    }

    /// <summary>The most seconds that a piece lies still.</summary>
    private const float SleepTimeRendomization = 1;

    private bool _isInitialized;
    private Collider _collider = null!;
    private Rigidbody _rigidbody = null!;
    private MeshRenderer _renderer = null!;
    private Material _initialMaterial = null!;
    private Vector3 _initialScale;
    private Vector3 _initialPosition;
    private Quaternion _initialRotation;
    private Vector3 _stateStartPosition;
    private float _stateTime;
    private float _sleepDuration;

    /// <summary>True when the piece became broken, false when it is whole again.</summary>
    public event Action<bool>? BrokenStateChange;

    /// <summary>Real seconds.</summary>
    public float MaxSimulationDuration { get; init; } = 3;

    /// <summary>Real seconds.</summary>
    public float DisappearanceDuration { get; init; } = 4;
    public DisappearanceBehaviour Disappearance { get; init; }

    /// <summary>The impulse along the hit's ray; a negative one throws the piece back at the player.</summary>
    public float PushForce { get; init; }
    public float RandomAngularForce { get; init; }
    public Material? FadeMaterialVariant { get; init; }

    public State CurrentState
    {
        get;
        set
        {
            if (field == value)
                return;
            var wasBroken = field >= State.BrokenSimulating;
            field = value;
            // Without a mesh the new state is kept, but nothing is applied or announced.
            if (!Initialize())
                return;
            Enter(value);
            // Only a crossing is announced: Undisturbed to BrokenSimulating gives false != true
            // and sends true, while BrokenSimulating to BrokenSleeping gives true != true and
            // sends nothing.
            if (wasBroken != value >= State.BrokenSimulating)
                BrokenStateChange?.Invoke(!wasBroken);
        }
    }

    /// <summary>False when the piece has no mesh.</summary>
    public bool Initialize()
    {
        // The pose, scale and material are recorded once, before Enter first touches them, so
        // reuse goes back to those values and not to where the piece fell.
        if (_isInitialized)
            return true;
        if (Get<MeshRenderer>() is not { Mesh: { } mesh } renderer)
        {
            Log.Error("FracturePieceBehaviour: Unable to locate mesh.");
            return false;
        }
        _collider = Get<Collider>() ?? Object.Add(new HullCollider(mesh));
        _rigidbody = Get<Rigidbody>() ?? Object.Add<Rigidbody>();
        _rigidbody.MaxDepenetrationVelocity = 2.01f;
        (_renderer, _initialMaterial) = (renderer, renderer.Material);
        _initialScale = Transform.LocalScale;
        (_initialPosition, _initialRotation) = (Transform.LocalPosition, Transform.LocalRotation);
        return _isInitialized = true;
    }

    public void Reset()
    {
        // Comes first, because on first use the setter is what fetches the rigidbody.
        CurrentState = State.Undisturbed;
        if (_isInitialized)
            _rigidbody.MaxDepenetrationVelocity = 0.01f;
    }

    /// <summary>Only a whole piece can be hit.</summary>
    public bool Raycast(Ray ray, out RaycastHit hit)
    {
        hit = default;
        return _isInitialized
            && CurrentState == State.Undisturbed
            && _collider.Raycast(ray, out hit, FracturedStructureBehaviour.FractureMaxDistance);
    }

    public void Break(Ray ray)
    {
        // Must come before the impulses, since Enter sets both velocities to zero and switches
        // gravity on.
        CurrentState = State.BrokenSimulating;
        if (!_isInitialized)
            return;
        _rigidbody.AddImpulse(ray.Direction * PushForce);
        var spin = new Vector3(Random.Range(-1f, 1), Random.Range(-1f, 1), Random.Range(-1f, 1));
        _rigidbody.AddAngularImpulse(spin * RandomAngularForce);
    }

    protected override void FrameStep()
    {
        if (!_isInitialized)
            return;
        // Unscaled, so the sequence keeps its length when game time is slowed. With the defaults
        // it takes at most about 3 + 1 + 4 = 8 seconds.
        _stateTime += Time.UnscaledDelta;
        switch (CurrentState)
        {
            case State.BrokenSimulating when _stateTime >= MaxSimulationDuration || _rigidbody.IsSleeping:
                CurrentState = State.BrokenSleeping;
                break;
            case State.BrokenSleeping when _stateTime >= _sleepDuration:
                CurrentState = State.BrokenDisappearing;
                break;
            case State.BrokenDisappearing when _stateTime >= DisappearanceDuration:
                CurrentState = State.Hidden;
                break;
            // Reached only while time is left, so the progress stays below 1.
            case State.BrokenDisappearing:
                DrawDisappearance(_stateTime / DisappearanceDuration);
                break;
        }
    }

    private void Enter(State state)
    {
        _renderer.Enabled = state != State.Hidden;
        _rigidbody.DetectsCollisions = _rigidbody.UseGravity = state == State.BrokenSimulating;
        _rigidbody.Velocity = _rigidbody.AngularVelocity = Vector3.Zero;
        // Undoes the shrinking of an earlier disappearance.
        Transform.LocalScale = _initialScale;
        if (state is State.Undisturbed or State.Hidden)
            Object.At(_initialPosition, _initialRotation);
        if (state == State.BrokenSleeping)
            _sleepDuration = Random.Range(0, SleepTimeRendomization);
        // Entering any other state puts the first material and a white tint back.
        SetFadeMaterial(state == State.BrokenDisappearing && Disappearance == DisappearanceBehaviour.Fade);
        (_stateTime, _stateStartPosition) = (0, Transform.LocalPosition);
    }

    private void SetFadeMaterial(bool isFading)
    {
        _renderer.Tint = Color.White;
        if (isFading && FadeMaterialVariant is null)
            Log.Error("FracturePieceBehaviour: Fade behaviour require mFadeMaterialVariant to be assigned.");
        _renderer.Material = isFading ? FadeMaterialVariant ?? _initialMaterial : _initialMaterial;
    }

    private void DrawDisappearance(float progress)
    {
        // Starts slowly: halfway, 0.5 squared is 0.25, so a fading piece has alpha 0.75 and a
        // shrinking one is at 1 - 0.9 * 0.25 = 0.775 of its size.
        var eased = progress * progress;
        if (Disappearance == DisappearanceBehaviour.Fade)
        {
            _renderer.Tint = Color.White.WithAlpha(1 - eased);
            return;
        }
        Transform.LocalScale = Vector3.Lerp(_initialScale, _initialScale / 10, eased);
        Transform.LocalPosition = Vector3.Lerp(_stateStartPosition, _stateStartPosition with { Y = -1 }, eased);
    }
}
