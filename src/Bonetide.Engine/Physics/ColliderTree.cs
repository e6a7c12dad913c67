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

    /// <summary>Frames between looks for waiting colliders that have since been switched off or destroyed.</summary>
    private const int FramesBetweenSweeps = 64;

    private readonly DynamicTree _tree = new((_, _) => false);
    private readonly List<ColliderProxy>[] _moved = new List<ColliderProxy>[LayerCount];
    private readonly int[] _changes = new int[LayerCount];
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

    /// <summary>Now and then, as a frame ends, lets go of the waiting colliders that have been switched off since.</summary>
    /// <remarks>
    /// A moved collider waits in its layer's list until a query of that layer settles it. A layer that no query asks
    /// about is never settled, and its list would keep every collider that ever moved there alive, with the destroyed
    /// objects that they belonged to: each new game and reset left the last island's creatures behind. The ones still
    /// switched on stay, and still stay out of the tree, as settling them would put thousands of bones into it.
    /// </remarks>
    public void EndFrame(long frame)
    {
        if (frame % FramesBetweenSweeps != 0)
            return;
        for (var waiting = _movedLayers; waiting != 0; waiting &= waiting - 1)
        {
            var layer = System.Numerics.BitOperations.TrailingZeroCount(waiting);
            var moved = _moved[layer];
            var kept = 0;
            for (var i = 0; i < moved.Count; i++)
            {
                if (moved[i].StaysWaiting(layer))
                    moved[kept++] = moved[i];
            }
            moved.RemoveRange(kept, moved.Count - kept);
        }
    }

    public void Find(Bounds box, int mask, bool hitTriggers, List<Collider> found)
    {
        var sink = Begin(mask, hitTriggers, found);
        _tree.Query(ref sink, new JBoundingBox(box.Min, box.Max));
    }

    /// <summary>
    /// Finds the colliders on the mask's layers whose entries meet the box, triggers and switched-off bodies included,
    /// since those may change without the tree knowing; the caller keeps the list while <see cref="ChangesOn"/> holds.
    /// </summary>
    public void FindCandidates(Bounds box, int mask, List<Collider> found)
    {
        Settle(mask);
        found.Clear();
        var sink = new Sink(mask, hitTriggers: true, found, anyBody: true);
        _tree.Query(ref sink, new JBoundingBox(box.Min, box.Max));
    }

    /// <summary>A count that stays the same while no entry on the mask's layers enters, moves or leaves the tree.</summary>
    /// <remarks>Moves of colliders that have not been settled yet do not count, so settle the mask first.</remarks>
    public int ChangesOn(int mask)
    {
        var sum = 0;
        for (var layers = mask; layers != 0; layers &= layers - 1)
            sum += _changes[System.Numerics.BitOperations.TrailingZeroCount(layers)];
        return sum;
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

    internal void CountChange(int layer) => _changes[layer]++;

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

    private readonly struct Sink(int mask, bool hitTriggers, List<Collider> found, bool anyBody = false)
        : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy proxy)
        {
            var collider = ((ColliderProxy)proxy).Collider;
            var isOn = anyBody ? (mask & 1 << collider.Object.Layer) != 0 : collider.IsOn(mask);
            if (isOn && (hitTriggers || !collider.IsTrigger))
                found.Add(collider);
        }
    }
}
