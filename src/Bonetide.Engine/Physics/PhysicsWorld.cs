namespace Bonetide.Engine;

/// <summary>Answers ray and overlap queries about the enabled colliders, as they stand at the moment of asking.</summary>
/// <remarks>A mask has one bit for each layer. Queries that find many things clear and fill the caller's list.</remarks>
public sealed class PhysicsWorld
{
    public const int AllLayers = ~0;

    private readonly List<Collider> _candidates = [];

    internal PhysicsWorld() => Bodies = new BodySimulation(Colliders);

    internal ColliderTree Colliders { get; } = new();
    internal BodySimulation Bodies { get; }
    internal List<ConvexCollider> TriggerVisitors { get; } = [];

    /// <summary>Finds the nearest hit. A collider that the ray starts in is not hit.</summary>
    public bool Raycast(
        Ray ray,
        out RaycastHit hit,
        float maxDistance = float.PositiveInfinity,
        int mask = AllLayers,
        bool hitTriggers = false
    )
    {
        hit = default;
        Colliders.Find(ray, maxDistance, mask, hitTriggers, _candidates);
        foreach (var collider in _candidates)
        {
            if (collider.Raycast(ray, out var nearer, maxDistance))
                (hit, maxDistance) = (nearer, nearer.Distance);
        }
        return hit.Collider is not null;
    }

    /// <summary>Finds one hit for each collider on the way, nearest first.</summary>
    public List<RaycastHit> RaycastAll(
        Ray ray,
        List<RaycastHit> hits,
        float maxDistance = float.PositiveInfinity,
        int mask = AllLayers,
        bool hitTriggers = false
    )
    {
        hits.Clear();
        Colliders.Find(ray, maxDistance, mask, hitTriggers, _candidates);
        foreach (var collider in _candidates)
        {
            if (collider.Raycast(ray, out var hit, maxDistance))
                hits.Add(hit);
        }
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    public List<Collider> OverlapSphere(
        Vector3 center,
        float radius,
        List<Collider> found,
        int mask = AllLayers,
        bool hitTriggers = false
    ) => Overlap(Convex.Sphere(center, radius), found, mask, hitTriggers);

    public List<Collider> OverlapBox(
        Vector3 center,
        Vector3 halfExtents,
        Quaternion rotation,
        List<Collider> found,
        int mask = AllLayers,
        bool hitTriggers = false
    ) => Overlap(Convex.Box(center, halfExtents, rotation), found, mask, hitTriggers);

    internal void Add(Collider collider)
    {
        Colliders.Add(collider);
        if (collider is ConvexCollider { SetsOffTriggers: true } visitor)
            TriggerVisitors.Add(visitor);
    }

    internal void Remove(Collider collider)
    {
        Colliders.Remove(collider);
        if (collider is ConvexCollider { SetsOffTriggers: true } visitor)
            TriggerVisitors.Remove(visitor);
    }

    private List<Collider> Overlap(in Convex solid, List<Collider> found, int mask, bool hitTriggers)
    {
        found.Clear();
        var bounds = solid.GetBounds();
        Colliders.Find(bounds, mask, hitTriggers, _candidates);
        foreach (var collider in _candidates)
        {
            if (collider.Bounds.Intersects(bounds) && collider.Overlaps(solid))
                found.Add(collider);
        }
        return found;
    }
}
