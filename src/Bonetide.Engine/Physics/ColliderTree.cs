using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Bonetide.Engine;

/// <summary>Finds the colliders near a box or a ray; a collider that stays put costs nothing.</summary>
/// <remarks>
/// Moved colliders wait by layer, and a query brings only the layers of its mask up to date: the debris that looks for
/// the ground each step would otherwise refit every walking creature first.
/// </remarks>
internal sealed class ColliderTree
{
    /// <summary>Metres; the tree's own ray has no end, so a short one is better served by the box around it.</summary>
    private const float ShortRay = 12;

    private const int LayerCount = 32;

    private readonly DynamicTree _tree = new((_, _) => false);
    private readonly List<ColliderProxy>[] _moved = new List<ColliderProxy>[LayerCount];
    private int _movedLayers;

    public void Add(Collider collider) => (collider.Proxy ??= new ColliderProxy(collider, this)).MarkMoved();

    public void Remove(Collider collider) => collider.Proxy?.Leave(_tree);

    /// <summary>Brings the colliders on the mask's layers up to date.</summary>
    public void Settle(int mask = PhysicsWorld.AllLayers)
    {
        for (var waiting = _movedLayers & mask; waiting != 0; waiting &= waiting - 1)
        {
            var layer = System.Numerics.BitOperations.TrailingZeroCount(waiting);
            var moved = _moved[layer];
            foreach (var proxy in moved)
                proxy.Settle(_tree, layer);
            moved.Clear();
            _movedLayers &= ~(1 << layer);
        }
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

    internal void Queue(ColliderProxy proxy, int layer)
    {
        (_moved[layer] ??= []).Add(proxy);
        _movedLayers |= 1 << layer;
    }

    private Sink Begin(int mask, bool hitTriggers, List<Collider> found)
    {
        Settle(mask);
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
