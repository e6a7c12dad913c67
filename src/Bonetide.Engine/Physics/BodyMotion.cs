using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Bonetide.Engine;

/// <summary>Carries one awake body's pose and speed between its transform and the solver.</summary>
internal sealed class BodyMotion
{
    /// <summary>Metres a second, and radians a second, below which a body counts as lying still.</summary>
    private const float RestingSpeed = 0.12f,
        RestingSpin = 0.4f;

    /// <summary>Seconds that a body lies still before it leaves the simulation; each step of the wait costs as much as one in flight.</summary>
    private const float SecondsUntilSleep = 0.3f;

    private Pose _previous,
        _current,
        _shown;
    private Vector3 _localCenter;
    private float _restingSeconds;

    public BodyMotion(Rigidbody body, RigidBody solverBody)
    {
        Body = body;
        SolverBody = solverBody;
        solverBody.Friction = 0.7f;
        solverBody.Restitution = 0.1f;
    }

    public Rigidbody Body { get; }
    public RigidBody SolverBody { get; }

    /// <summary>What the search tree found around the body when it last asked.</summary>
    public List<Collider> Neighbours { get; } = [];

    /// <summary>The box it asked about, which the body has to stay inside for the answer to hold.</summary>
    public Bounds NeighbourRoom { get; set; }

    /// <summary>The tree's count of changes on the body's layers when it asked.</summary>
    public int NeighbourChanges { get; set; } = -1;

    public bool HasComeToRest => _restingSeconds >= SecondsUntilSleep;

    /// <summary>False before the first step, and after game code has moved the object, whose word then holds.</summary>
    private bool OwnsTransform => _shown == new Pose(Body.Transform.LocalPosition, Body.Transform.LocalRotation);

    public void BeforeStep()
    {
        var transform = Body.Transform;
        if (OwnsTransform)
            Show(1);
        else
        {
            _current = new Pose(transform.Position, transform.Rotation);
            _localCenter = transform.InverseTransformDirection(Body.Extent.Center - _current.Position);
            _restingSeconds = 0;
            SolverBody.ClearContactCache();
            SolverBody.SetMassInertia(JSymmetricMatrix.Identity * Body.Inertia, Body.Mass);
            SolverBody.Position = _current.Position + _current.Rotation.Rotate(_localCenter);
            SolverBody.Orientation = _current.Rotation;
        }
        SolverBody.AffectedByGravity = Body.UseGravity;
        SolverBody.Damping = (
            Maths.Clamp01(Body.Drag * FrameTime.FixedDelta),
            Maths.Clamp01(Body.AngularDrag * FrameTime.FixedDelta)
        );
        SolverBody.Velocity = Body.Velocity;
        SolverBody.AngularVelocity = Body.AngularVelocity;
    }

    public void AfterStep()
    {
        Quaternion rotation = SolverBody.Orientation;
        (_previous, _current) = (
            _current,
            new Pose((Vector3)SolverBody.Position - rotation.Rotate(_localCenter), rotation)
        );
        Body.SetSimulatedVelocity(SolverBody.Velocity, SolverBody.AngularVelocity);
        var isResting = Body.Velocity.Length() < RestingSpeed && Body.AngularVelocity.Length() < RestingSpin;
        _restingSeconds = isResting ? _restingSeconds + FrameTime.FixedDelta : 0;
        Show(1);
    }

    /// <summary>Shows the pose part of the way through the last step, since frames and steps do not line up.</summary>
    public void Interpolate(float share)
    {
        if (OwnsTransform)
            Show(share);
    }

    private void Show(float share)
    {
        var transform = Body.Transform;
        transform.Position = Vector3.Lerp(_previous.Position, _current.Position, share);
        transform.Rotation = Maths.Slerp(_previous.Rotation, _current.Rotation, share);
        _shown = new Pose(transform.LocalPosition, transform.LocalRotation);
    }

    private readonly record struct Pose(Vector3 Position, Quaternion Rotation);
}
