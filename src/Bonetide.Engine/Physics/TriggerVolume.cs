namespace Bonetide.Engine;

/// <summary>Tells when a character mover, or another collider that sets off triggers, enters or leaves its object's collider.</summary>
public sealed class TriggerVolume : Component
{
    private readonly List<Collider> _inside = [];
    private Collider _volume = null!;

    public event Action<Collider>? Entered;

    /// <summary>Also raised for a visitor that is disabled or destroyed while inside.</summary>
    public event Action<Collider>? Exited;

    protected override void Awake()
    {
        _volume = Object.Require<Collider>();
        _volume.IsTrigger = true;
    }

    protected override void OnDisable() => _inside.Clear();

    protected override void FixedStep()
    {
        for (var i = _inside.Count - 1; i >= 0 && i < _inside.Count; i--)
        {
            var visitor = (ConvexCollider)_inside[i];
            if (Holds(visitor))
                continue;
            _inside.RemoveAt(i);
            Exited?.Invoke(visitor);
        }

        var visitors = App.Physics.TriggerVisitors;
        for (var i = 0; i < visitors.Count; i++)
        {
            var visitor = visitors[i];
            if (_inside.Contains(visitor) || !Holds(visitor))
                continue;
            _inside.Add(visitor);
            Entered?.Invoke(visitor);
        }
    }

    private bool Holds(ConvexCollider visitor) =>
        visitor.IsActiveAndEnabled
        && _volume.IsActiveAndEnabled
        && _volume.Bounds.Intersects(visitor.Bounds)
        && _volume.Overlaps(visitor.Solid);
}
