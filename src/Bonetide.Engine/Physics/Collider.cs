namespace Bonetide.Engine;

/// <summary>A solid, or a trigger, that follows its object and is found by queries on its object's layer.</summary>
public abstract class Collider : Component
{
    private Bounds _bounds;
    private bool _isStale = true;
    private List<Collider>? _ignored;

    private protected Collider() { }

    /// <summary>A trigger stops nothing; queries find it only when they ask for triggers.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Whether a <see cref="TriggerVolume"/> notices this collider; read when it is enabled.</summary>
    public bool SetsOffTriggers { get; init; }

    /// <summary>The body on this object or a parent that the collider is part of.</summary>
    public Rigidbody? Rigidbody { get; internal set; }

    public Bounds Bounds
    {
        get
        {
            Refit();
            return _bounds;
        }
    }

    internal ColliderProxy? Proxy { get; set; }

    /// <summary>Casts a ray against this collider alone.</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity)
    {
        var isHit = Intersect(ray, maxDistance, out var distance, out var normal);
        hit = isHit ? new RaycastHit(this, ray.PointAt(distance), normal, distance) : default;
        return isHit;
    }

    /// <summary>Lets two colliders pass through each other, or makes them meet again.</summary>
    public void IgnoreCollision(Collider other, bool ignore = true)
    {
        _ignored?.Remove(other);
        other._ignored?.Remove(this);
        if (ignore)
            (_ignored ??= []).Add(other);
    }

    internal bool IsOn(int mask) => (mask & (1 << Object.Layer)) != 0 && Rigidbody?.DetectsCollisions != false;

    internal bool Blocks(Collider other) =>
        other != this && !IsTrigger && _ignored?.Contains(other) != true && other._ignored?.Contains(this) != true;

    internal abstract bool Overlaps(in Convex solid);

    /// <summary>The search tree settles moved colliders by layer, so one that moved and then changed layer waits under both.</summary>
    internal void NoticeLayer() => Proxy?.ChangeLayer();

    protected override void OnEnable()
    {
        _isStale = true;
        Transform.Moved += Invalidate;
        GetInParent<Rigidbody>()?.Attach(this);
        App.Physics.Add(this);
        App.Navigation.Notice(this);
    }

    protected override void OnDisable()
    {
        Transform.Moved -= Invalidate;
        Rigidbody?.Detach(this);
        App.Physics.Remove(this);
        App.Navigation.Notice(this);
    }

    private protected abstract bool Intersect(Ray ray, float maxDistance, out float distance, out Vector3 normal);

    /// <summary>Works out the solid's place in the world from the transform.</summary>
    private protected abstract Bounds Fit();

    private protected void Refit()
    {
        if (_isStale || !IsActiveAndEnabled)
            _bounds = Fit();
        _isStale = false;
    }

    private protected void Resize<T>(ref T dimension, T value)
    {
        dimension = value;
        Invalidate();
    }

    private void Invalidate()
    {
        _isStale = true;
        Proxy?.MarkMoved();
        if (IsActiveAndEnabled)
            App.Navigation.Notice(this);
    }
}
