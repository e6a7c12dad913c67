using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Bonetide.Engine;

/// <summary>Finds the colliders near a box or a ray; a collider that stays put costs nothing.</summary>
internal sealed class ColliderTree
{
    /// <summary>Metres; the tree's own ray has no end, so a short one is better served by the box around it.</summary>
    private const float ShortRay = 12;

    private readonly DynamicTree _tree = new((_, _) => false);
    private readonly List<ColliderProxy> _moved = [];

    public void Add(Collider collider) => (collider.Proxy ??= new ColliderProxy(collider, _moved)).MarkMoved();

    public void Remove(Collider collider) => collider.Proxy?.Leave(_tree);

    public void Settle()
    {
        foreach (var proxy in _moved)
            proxy.Settle(_tree);
        _moved.Clear();
    }

    public void Find(Bounds box, int mask, bool hitTriggers, List<Collider> found)
    {
        var sink = Begin(mask, hitTriggers, found);
        _tree.Query(ref sink, new JBoundingBox(box.Min, box.Max));
    }

    public void Find(Ray ray, float length, int mask, bool hitTriggers, List<Collider> found)
    {
        if (length <= ShortRay)
        {
            Find(Bounds.Of([ray.Origin, ray.PointAt(length)]), mask, hitTriggers, found);
            return;
        }
        var sink = Begin(mask, hitTriggers, found);
        _tree.Query(ref sink, ray.Origin, ray.Direction);
    }

    private Sink Begin(int mask, bool hitTriggers, List<Collider> found)
    {
        Settle();
        found.Clear();
        return new Sink(mask, hitTriggers, found);
    }

    private readonly struct Sink(int mask, bool hitTriggers, List<Collider> found) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy proxy)
        {
            var collider = ((ColliderProxy)proxy).Collider;
            if (collider.IsOn(mask) && (hitTriggers || !collider.IsTrigger))
                found.Add(collider);
        }
    }
}
