using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Bonetide.Engine;

/// <summary>A collider's entry in the search tree.</summary>
internal sealed class ColliderProxy(Collider collider, List<ColliderProxy> moved) : IDynamicTreeProxy
{
    /// <summary>Metres of room given to whatever has moved once, so that most of its steps leave the tree alone.</summary>
    private const float Slack = 0.75f;

    private Bounds _box;
    private bool _isQueued;

    public Collider Collider => collider;
    public ulong Id { get; } = Jitter2.World.RequestId();
    public bool IsInTree { get; private set; }

    public int NodePtr { get; set; }
    public JVector Velocity => JVector.Zero;
    public JBoundingBox WorldBoundingBox => new(_box.Min, _box.Max);
    int IPartitionedSetIndex.SetIndex { get; set; } = -1;

    public void MarkMoved()
    {
        if (!_isQueued)
            moved.Add(this);
        _isQueued = true;
    }

    /// <summary>Brings the tree up to date with the collider.</summary>
    public void Settle(DynamicTree tree)
    {
        _isQueued = false;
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
        }
        else
        {
            _box = bounds;
            tree.AddProxy(this, active: false);
            IsInTree = true;
        }
    }

    public void Leave(DynamicTree tree)
    {
        if (IsInTree)
            tree.RemoveProxy(this);
        IsInTree = false;
    }
}
