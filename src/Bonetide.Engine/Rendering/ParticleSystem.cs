using System.Buffers;

namespace Bonetide.Engine;

/// <summary>Throws small tumbling meshes along its object's up axis: flames, smoke, chips, splashes.</summary>
public sealed class ParticleSystem : Renderer
{
    private static readonly Mesh Shard = Shapes.Rock(Color.White, 0.5f, seed: 3, corners: 7);

    private Particle[] _particles = [];
    private float _owed;
    private float _playedFor;

    public ParticleSystem(Material? material = null)
        : base(material) => CastsShadow = false;

    /// <summary>About a metre across; it is scaled to each particle's size.</summary>
    public Mesh Mesh { get; set; } = Shard;

    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; set; }

    /// <summary>Particles thrown at once by <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>Seconds for which the rate holds.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;
    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>Destroys the object when the last particle of a play has gone.</summary>
    public bool DestroysWhenDone { get; set; }

    /// <summary>True when the particles move with the object, as a held torch's must.</summary>
    public bool IsLocal { get; set; }

    /// <summary>Seconds.</summary>
    public (float Min, float Max) Lifetime { get; set; } = (0.6f, 1);

    /// <summary>Metres a second.</summary>
    public (float Min, float Max) Speed { get; set; } = (1, 2);

    /// <summary>Metres.</summary>
    public (float Min, float Max) Size { get; set; } = (0.05f, 0.1f);

    /// <summary>The size at the end of life, as a factor.</summary>
    public float EndSize { get; set; }

    /// <summary>Degrees away from the up axis; 180 throws all round.</summary>
    public float Spread { get; set; } = 25;

    /// <summary>Metres around the object in which particles are born.</summary>
    public float Radius { get; set; }

    /// <summary>Metres a second squared, downwards; negative rises.</summary>
    public float Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; set; } = 180;
    public Color StartColor { get; set; } = Color.White;
    public Color? EndColor { get; set; }

    public bool IsPlaying { get; private set; }
    public int Count { get; private set; }

    public void Play()
    {
        (IsPlaying, _playedFor) = (true, 0);
        Emit(Burst);
    }

    /// <summary>Ends the emission; particles in the air live on.</summary>
    public void Stop() => IsPlaying = false;

    public void Emit(int count)
    {
        if (!IsActiveAndEnabled)
            return;
        if (Count + count > _particles.Length)
            Grow(2 * (Count + count));
        for (var i = 0; i < count; i++)
            _particles[Count++] = NewParticle();
    }

    internal override void Collect(RenderList list)
    {
        if (
            Count == 0
            || list.View.DistanceTo(new Bounds(Transform.Position, Transform.Position)) > DrawDistanceFor(Size.Max)
        )
            return;
        foreach (ref readonly var particle in _particles.AsSpan(0, Count))
        {
            var life = particle.Age / particle.Lifetime;
            var size = particle.Size * Maths.Lerp(1, EndSize, life * life);
            var position = IsLocal ? Transform.TransformPoint(particle.Position) : particle.Position;
            var bounds = Bounds.Around(position, new Vector3(2 * size));
            if (!list.View.Sees(bounds))
                continue;
            var toWorld =
                Matrix4x4.CreateScale(size)
                * Matrix4x4.CreateFromAxisAngle(particle.Axis, particle.Angle + particle.Age * Spin * Maths.DegToRad);
            toWorld.Translation = position;
            var color = Color.Lerp(StartColor, EndColor ?? StartColor, life) * Tint;
            list.Add(this, Mesh, toWorld, color, bounds, list.View.DistanceTo(bounds));
        }
    }

    // Not on enabling: a burst is usually moved into place just after it is made.
    protected override void OnFirstFrame() => PlayIfAsked();

    protected override void OnEnable()
    {
        base.OnEnable();
        if (HasHadFirstFrame)
            PlayIfAsked();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (IsPlaying, Count) = (false, 0);
    }

    protected override void LateStep()
    {
        if (!IsPlaying && Count == 0)
            return;
        Move(Time.Delta);
        if (IsPlaying)
        {
            _owed += Rate * Time.Delta;
            Emit((int)_owed);
            _owed %= 1;
            _playedFor += Time.Delta;
            IsPlaying = Rate > 0 && _playedFor < Duration;
        }
        if (DestroysWhenDone && !IsPlaying && Count == 0)
            Object.Destroy();
    }

    protected override void OnDestroy()
    {
        GiveBack(_particles);
        (_particles, Count) = ([], 0);
    }

    // From a shared pool: bursts of dust and chips come and go by the dozen when walls fall in a fight.
    private void Grow(int length)
    {
        var grown = ArrayPool<Particle>.Shared.Rent(length);
        _particles.AsSpan(0, Count).CopyTo(grown);
        GiveBack(_particles);
        _particles = grown;
    }

    private static void GiveBack(Particle[] particles)
    {
        if (particles.Length > 0)
            ArrayPool<Particle>.Shared.Return(particles);
    }

    private void PlayIfAsked()
    {
        if (PlaysOnEnable)
            Play();
    }

    private void Move(float seconds)
    {
        var down = IsLocal ? Transform.InverseTransformDirection(Vector3.Down) : Vector3.Down;
        var (pull, kept) = (down * Gravity * seconds, MathF.Max(0, 1 - Drag * seconds));
        for (var i = Count - 1; i >= 0; i--)
        {
            ref var particle = ref _particles[i];
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * kept + pull;
            particle.Position += particle.Velocity * seconds;
            if (particle.Age >= particle.Lifetime)
                particle = _particles[--Count];
        }
    }

    private Particle NewParticle()
    {
        var direction = Quaternion
            .Euler(Spread * MathF.Sqrt(Random.Value), Random.Range(0f, 360), 0)
            .Rotate(Vector3.Up);
        var offset = Random.InsideUnitSphere() * Radius;
        return new Particle
        {
            Position = IsLocal ? offset : Transform.Position + offset,
            Velocity =
                (IsLocal ? direction : Transform.TransformDirection(direction)) * Random.Range(Speed.Min, Speed.Max),
            Axis = Random.OnUnitSphere(),
            Angle = Random.Value * MathF.Tau,
            Size = Random.Range(Size.Min, Size.Max),
            Lifetime = Random.Range(Lifetime.Min, Lifetime.Max),
        };
    }

    private record struct Particle(
        Vector3 Position,
        Vector3 Velocity,
        Vector3 Axis,
        float Angle,
        float Size,
        float Lifetime,
        float Age
    );
}
