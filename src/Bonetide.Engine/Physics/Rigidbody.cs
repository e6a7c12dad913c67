namespace Bonetide.Engine;

/// <summary>Lets its object fall, tumble and be pushed, shaped by the convex colliders on it and below it.</summary>
/// <remarks>A body that is asleep or kinematic is outside the simulation and costs nothing.</remarks>
public sealed class Rigidbody : Component
{
    private Vector3 _velocity;
    private Vector3 _angularVelocity;

    /// <summary>Kilograms.</summary>
    public float Mass { get; set; } = 1;

    /// <summary>The share of its speed that the body loses in a second.</summary>
    public float Drag { get; set; } = 0.05f;

    /// <summary>The share of its spin that the body loses in a second; this is what stops round things rolling.</summary>
    public float AngularDrag { get; set; } = 1.5f;

    /// <summary>Metres a second at which the body leaves a collider that it overlaps.</summary>
    public float MaxDepenetrationVelocity { get; set; } = 4;

    /// <summary>The layers that the body bumps into.</summary>
    public int CollisionMask { get; set; } = PhysicsWorld.AllLayers;

    /// <summary>While off, the body's colliders meet nothing and no query finds them.</summary>
    public bool DetectsCollisions { get; set; } = true;

    public bool UseGravity
    {
        get;
        set => Disturb(ref field, value);
    } = true;

    /// <summary>A kinematic body is moved only through its transform.</summary>
    public bool IsKinematic
    {
        get;
        set => Disturb(ref field, value);
    }

    /// <summary>Metres a second.</summary>
    public Vector3 Velocity
    {
        get => _velocity;
        set => Disturb(ref _velocity, value);
    }

    /// <summary>Radians a second about each world axis.</summary>
    public Vector3 AngularVelocity
    {
        get => _angularVelocity;
        set => Disturb(ref _angularVelocity, value);
    }

    public bool IsSleeping => Motion is null;

    internal List<ConvexCollider> Colliders { get; } = [];
    internal BodyMotion? Motion { get; set; }

    /// <summary>The box around the colliders, whose middle is the centre of mass.</summary>
    internal Bounds Extent
    {
        get
        {
            var extent = Colliders.Count > 0 ? Colliders[0].Bounds : Bounds.Around(Transform.Position, Vector3.One);
            foreach (var collider in Colliders)
                extent = extent.Including(collider.Bounds);
            return extent;
        }
    }

    /// <summary>That of a solid ball of the body's size, which is near enough for debris and keeps slivers calm.</summary>
    internal float Inertia => 0.4f * Mass * MathF.Max(0.0025f, Extent.Extents.LengthSquared() / 3);

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    public void AddImpulse(Vector3 impulse, Vector3 point)
    {
        AddImpulse(impulse);
        AddAngularImpulse(Vector3.Cross(point - Extent.Center, impulse));
    }

    public void AddAngularImpulse(Vector3 impulse) => AngularVelocity += impulse / Inertia;

    /// <summary>Rejoins the simulation, unless nothing would move the body.</summary>
    public void WakeUp()
    {
        if (!IsActiveAndEnabled)
            return;
        if (IsKinematic || (!UseGravity && _velocity == Vector3.Zero && _angularVelocity == Vector3.Zero))
            Sleep();
        else
            App.Physics.Bodies.Add(this);
    }

    public void Sleep()
    {
        SetSimulatedVelocity(Vector3.Zero, Vector3.Zero);
        if (Motion is not null)
            App.Physics.Bodies.Remove(Motion);
    }

    internal void SetSimulatedVelocity(Vector3 linear, Vector3 angular) =>
        (_velocity, _angularVelocity) = (linear, angular);

    internal void Attach(Collider collider)
    {
        if (collider is not ConvexCollider convex || collider.Rigidbody == this)
            return;
        collider.Rigidbody?.Detach(collider);
        collider.Rigidbody = this;
        Colliders.Add(convex);
    }

    internal void Detach(Collider collider)
    {
        collider.Rigidbody = null;
        Colliders.Remove((ConvexCollider)collider);
    }

    protected override void Awake()
    {
        foreach (var collider in Object.GetAllInChildren<ConvexCollider>())
        {
            if (collider.IsActiveAndEnabled && collider.GetInParent<Rigidbody>() == this)
                Attach(collider);
        }
    }

    protected override void OnEnable() => WakeUp();

    protected override void OnDisable() => Sleep();

    private void Disturb<T>(ref T setting, T value)
    {
        setting = value;
        WakeUp();
    }
}
