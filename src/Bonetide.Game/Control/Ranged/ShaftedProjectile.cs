using System.Collections;

namespace Bonetide.Game;

/// <summary>An arrow, bolt or spear, with its point at the origin, that flies until it sticks in something or glances off.</summary>
public sealed class ShaftedProjectile : Component
{
    /// <summary>Metres around a wound within which the body's other parts let the shaft through.</summary>
    private const float BodyRadius = 1.5f;

    /// <summary>How quickly the fletching turns the point into the flight, per second.</summary>
    private const float Weathervane = 12;

    private EntityEventHandler? _entityThatLaunched;
    private float _kickback;
    private bool _done;

    [Inject]
    public SurfaceDatabaseModel SurfaceDatabaseModel { get; private set; } = null!;

    [Inject]
    public RangedHits RangedHits { get; private set; } = null!;

    public required Transform Model { get; init; }
    public required Transform Pivot { get; init; }
    public int Mask { get; set; }

    /// <summary>Metres that it looks ahead in each physics step.</summary>
    public float MaxDistance { get; set; } = 2;

    /// <summary>Metres a second.</summary>
    public float LaunchSpeed { get; set; } = 50;
    public float MaxDamage { get; set; } = 100;

    /// <summary>A factor over the share of the launch speed that has been lost.</summary>
    public Curve DamageCurve { get; set; } = Curve.Linear((0, 1), (0.8f, 0.5f), (1, 0));

    /// <summary>Metres a second below which it does not stick.</summary>
    public float PenetrationThreeshold { get; set; } = 20;

    /// <summary>Metres.</summary>
    public float PenetrationOffset { get; set; } = 0.2f;

    /// <summary>Degrees of pitch and yaw by which it may end up askew.</summary>
    public Vector2 RandomRotation { get; set; }

    /// <summary>Seconds.</summary>
    public float TwangDuration { get; set; } = 1;

    /// <summary>Degrees.</summary>
    public float TwangRange { get; set; } = 18;
    public AudioSource? AudioSource { get; set; }
    public SoundPlayer HitAudio { get; set; } = new();
    public SoundType PenetrationType { get; set; }
    public Target? From { get; private set; }

    private Rigidbody Body => field ??= Object.Require<Rigidbody>();
    private Collider Collider => field ??= Object.Require<Collider>();

    public void Launch(EntityEventHandler entityThatLaunched, float kickback)
    {
        if (_entityThatLaunched is not null)
        {
            Log.Warning("Already launched this projectile!");
            return;
        }

        (_entityThatLaunched, From, _kickback) = (entityThatLaunched, entityThatLaunched.Get<Target>(), kickback);
        Body.Velocity = Transform.Forward * LaunchSpeed;
    }

    protected override void Awake() => Collider.Enabled = false;

    protected override void FixedStep()
    {
        if (_done)
            return;
        if (!App.Physics.Raycast(new Ray(Transform.Position, Transform.Forward), out var hit, MaxDistance, Mask))
        {
            // It sees only along its shaft, so one that kept its launch angle would sink through the ground unnoticed.
            Body.AngularVelocity = Vector3.Cross(Transform.Forward, Body.Velocity.Normalized) * Weathervane;
            return;
        }

        var speed = Body.Velocity.Length();
        if (speed >= PenetrationThreeshold)
            Stick(hit, speed);
        else
            HitAudio.Play(ItemSelectionMethod.Randomly, AudioSource);
        Collider.IsTrigger = Collider.Enabled = _done = true;
    }

    private void Stick(in RaycastHit hit, float speed)
    {
        var direction = Transform.Forward;
        Body.IsKinematic = true;
        Transform.SetParent(hit.Object.Transform, keepWorldPose: true);
        Transform.Position = hit.Point + direction * PenetrationOffset;
        Pivot.LocalPosition = -Vector3.Forward * PenetrationOffset;
        Model.SetParent(Pivot, keepWorldPose: true);
        SurfaceDatabaseModel
            .SurfaceDatabase.GetSurfaceData(hit)
            .PlaySound(ItemSelectionMethod.RandomlyButExcludeLast, PenetrationType, 1, AudioSource);

        if (hit.Object.Get<DamageReceiver>() is null)
            Strike(hit, direction, speed);
        StartRoutine(Twang());
        PassThrough(hit);
    }

    private void Strike(in RaycastHit hit, Vector3 direction, float speed)
    {
        if (hit.Object.Get<Models.IDamageable>() is not { } target)
        {
            hit.Rigidbody?.AddImpulse(direction * (speed * Body.Mass), Transform.Position);
            return;
        }

        RangedHits.TargetAccessed = true;
        _entityThatLaunched?.Get<HitInfo>()?.Record(hit.Point, direction, _kickback);
        target.Damage(MaxDamage * DamageCurve.Evaluate(1 - speed / LaunchSpeed), _entityThatLaunched?.Object);
    }

    private void PassThrough(in RaycastHit hit)
    {
        Collider.IgnoreCollision(hit.Collider);
        if (hit.Object.Get<HitBox>() is null)
            return;
        foreach (var near in App.Physics.OverlapSphere(Transform.Position, BodyRadius, [], Mask))
        {
            if (near.Get<HitBox>() is not null)
                Collider.IgnoreCollision(near);
        }
    }

    private IEnumerator Twang()
    {
        var tilt = RandomTilt(RandomRotation);
        var (range, change) = (TwangRange, 0f);
        for (var stop = Time.Now + TwangDuration; Time.Now < stop; )
        {
            Pivot.LocalRotation = tilt * RandomTilt(new Vector2(range));
            range = Maths.SmoothDamp(range, 0, ref change, stop - Time.Now, Time.Delta);
            yield return null;
        }
    }

    private Quaternion RandomTilt(Vector2 bounds) =>
        Quaternion.Euler(Random.Range(-bounds.X, bounds.X), Random.Range(-bounds.Y, bounds.Y), 0);
}
