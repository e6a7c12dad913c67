namespace Bonetide.Engine;

/// <summary>An object's place in its tree and in space: Y up, Z forward, X right, in metres.</summary>
public sealed class Transform
{
    private readonly List<Transform> _children = [];
    private Matrix4x4 _toWorld = Matrix4x4.Identity;
    private Quaternion _rotation = Quaternion.Identity;
    private bool _isStale;

    internal Transform(SceneObject owner) => Object = owner;

    /// <summary>
    /// Raised when the world pose changes, and not again until it has been read. A listener should only note the
    /// change and read the pose later.
    /// </summary>
    public event Action? Moved;

    /// <summary>Raised when a child comes, goes or changes its place.</summary>
    public event Action? ChildrenChanged;

    public SceneObject Object { get; }
    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;

    /// <summary>In sibling order. Index it in frame code: enumerating allocates.</summary>
    public IReadOnlyList<Transform> Children => _children;

    public Vector3 LocalPosition
    {
        get;
        set => Change(ref field, value);
    }
    public Quaternion LocalRotation
    {
        get;
        set => Change(ref field, value);
    } = Quaternion.Identity;
    public Vector3 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    /// <summary>Pitch, yaw and roll in degrees, read back in 0..360.</summary>
    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Update();
            return _rotation;
        }
        set =>
            LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value);
    }

    /// <summary>The product of the scales up the tree; exact unless a rotated child hangs under an uneven scale.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            Update();
            return ref _toWorld;
        }
    }

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);
    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent._children.Remove(this);
            Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
            Parent.ChildrenChanged?.Invoke();
        }
    }

    /// <summary>Moves the object to the end of a parent's children, or with null to the top of its scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = false)
    {
        if (parent == Parent)
            return;
        if (parent is not null && parent.IsChildOf(this))
            throw new InvalidOperationException($"'{Object}' cannot hang under itself.");
        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Detach();
        Parent = parent;
        parent?._children.Add(this);
        if (parent is null)
            Object.Scene?.AddRoot(Object);
        Invalidate();
        if (keepWorldPose)
            (Position, Rotation, LocalScale) = (position, rotation, scale / (parent?.WorldScale ?? Vector3.One));
        parent?.ChildrenChanged?.Invoke();
        Object.Enter(parent?.Object.Scene);
    }

    /// <summary>True for the transform itself and for everything below it.</summary>
    public bool IsChildOf(Transform ancestor) => this == ancestor || Parent?.IsChildOf(ancestor) == true;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, ToWorld);

    public Vector3 TransformDirection(Vector3 local) => Rotation.Rotate(local);

    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(ToWorld, out var toLocal) ? Vector3.Transform(world, toLocal) : Vector3.Zero;

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Inverse(Rotation).Rotate(world);

    public void LookAt(Vector3 point) => Rotation = Quaternion.LookRotation(point - Position);

    /// <summary>Turns about the object's own axes, in degrees.</summary>
    public void Rotate(Vector3 eulerAngles) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(eulerAngles));

    internal void Detach()
    {
        var parent = Parent;
        Parent = null;
        if (parent is null)
            Object.Scene?.RemoveRoot(Object);
        parent?.RemoveChild(this);
        parent?.ChildrenChanged?.Invoke();
    }

    // From both ends, by reference: the child that leaves is most often the last to have come, as from a pool that
    // hands out the sources that it took back last, or the first, as from the sounds that end in the order in which
    // they began; either sits among hundreds of others in a fight.
    private void RemoveChild(Transform child)
    {
        for (int first = 0, last = _children.Count - 1; first <= last; first++, last--)
        {
            if (ReferenceEquals(_children[last], child))
            {
                _children.RemoveAt(last);
                return;
            }
            if (ReferenceEquals(_children[first], child))
            {
                _children.RemoveAt(first);
                return;
            }
        }
    }

    private void Change<T>(ref T slot, T value)
        where T : IEquatable<T>
    {
        if (slot.Equals(value))
            return;
        slot = value;
        Invalidate();
    }

    private void Invalidate()
    {
        // Everything below a stale transform is stale already.
        if (_isStale)
            return;
        _isStale = true;
        foreach (var child in _children)
            child.Invalidate();
        Moved?.Invoke();
    }

    private void Update()
    {
        if (!_isStale)
            return;
        _isStale = false;
        _toWorld = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        _toWorld.Translation = LocalPosition;
        _rotation = LocalRotation;
        if (Parent is null)
            return;
        _toWorld *= Parent.ToWorld;
        _rotation = Parent._rotation * LocalRotation;
    }
}
