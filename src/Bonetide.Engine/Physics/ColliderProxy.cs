using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Bonetide.Engine;

/// <summary>A collider's entry in the search tree.</summary>
internal sealed class ColliderProxy(Collider collider, ColliderTree owner) : IDynamicTreeProxy
{
    /// <summary>Metres of room given to whatever has moved once, so that most of its steps leave the tree alone.</summary>
    private const float Slack = 0.75f;

    private Bounds _box;

    /// <summary>The layers under which the collider waits to be settled: it may have changed layer while it waited.</summary>
    private int _queuedLayers;

    /// <summary>The layer whose changes the collider's entry last counted toward.</summary>
    private int _countedLayer;

    public Collider Collider => collider;
    public ulong Id { get; } = Jitter2.World.RequestId();
    public bool IsInTree { get; private set; }

    public int NodePtr { get; set; }
    public JVector Velocity => JVector.Zero;
    public JBoundingBox WorldBoundingBox => new(_box.Min, _box.Max);
    int IPartitionedSetIndex.SetIndex { get; set; } = -1;

    public void MarkMoved()
    {
        var layer = collider.Object.Layer;
        if ((_queuedLayers & 1 << layer) != 0)
            return;
        _queuedLayers |= 1 << layer;
        owner.Queue(this, layer);
    }

    /// <summary>Counts the move to another layer as a change of both, since answers kept for either are out of date.</summary>
    public void ChangeLayer()
    {
        owner.CountChange(_countedLayer);
        Counted();
        MarkMoved();
    }

    /// <summary>Whether the collider, waiting under the given layer, is still switched on; if not, it waits no more.</summary>
    /// <remarks>Settling it would change nothing, as a collider that is switched off has left the tree already.</remarks>
    public bool StaysWaiting(int layer)
    {
        if (collider.IsActiveAndEnabled)
            return true;
        _queuedLayers &= ~(1 << layer);
        return false;
    }

    /// <summary>Brings the tree up to date with the collider, which waited under the given layer.</summary>
    public void Settle(DynamicTree tree, int layer)
    {
        _queuedLayers &= ~(1 << layer);
        if (!collider.IsActiveAndEnabled)
            return;
        var bounds = collider.Bounds;
        if (IsInTree && _box.Contains(bounds.Min) && _box.Contains(bounds.Max))
            return;

        if (!float.IsFinite(bounds.Size.LengthSquared()))
            Leave(tree);
        else if (IsInTree)
        {
            _box = Bounds.Around(bounds.Center, bounds.Size + new Vector3(2 * Slack));
            tree.Update(this);
            Counted();
        }
        else
        {
            _box = bounds;
            tree.AddProxy(this, active: false);
            IsInTree = true;
            Counted();
        }
    }

    public void Leave(DynamicTree tree)
    {
        if (IsInTree)
        {
            tree.RemoveProxy(this);
            Counted();
        }
        IsInTree = false;
    }

    private void Counted() => owner.CountChange(_countedLayer = collider.Object.Layer);
}
