namespace Bonetide.Engine;

/// <summary>An upright capsule, with its origin at the feet, that walks up slopes and steps and slides along all else.</summary>
/// <remarks>
/// It advances in strides shorter than its radius and is pushed out of whatever each stride sinks into. That cannot
/// tunnel, and it also frees a character that something was placed on or that was placed in something.
/// </remarks>
public sealed class CharacterMover : CapsuleCollider
{
    /// <summary>Metres of overlap that count as none.</summary>
    private const float Skin = 0.001f;
    private const int MaxPushes = 6;

    private readonly List<Collider> _near = [];
    private readonly List<MoverContact> _contacts = [];
    private Vector3 _feet;
    private CollisionFlags _flags;

    public CharacterMover(float radius = 0.4f, float height = 1.8f)
    {
        (Radius, Height, Center) = (radius, height, new Vector3(0, height / 2, 0));
        SetsOffTriggers = true;
    }

    /// <summary>Raised after a move, once for each collider touched; what the character stands on comes last.</summary>
    public event Action<MoverContact>? Touched;

    /// <summary>Degrees; steeper ground is a wall to walk into and a slide to stand on.</summary>
    public float SlopeLimit { get; set; } = 50;

    /// <summary>The highest ledge that is walked over, in metres; less than the radius.</summary>
    public float StepOffset { get; set; } = 0.35f;
    public int CollisionMask { get; set; } = PhysicsWorld.AllLayers;

    public bool IsGrounded { get; private set; }

    /// <summary>The last move's real displacement over its time.</summary>
    public Vector3 Velocity { get; private set; }

    private float WalkableNormalY => MathF.Cos(SlopeLimit * Maths.DegToRad);

    /// <summary>Moves as far as the world allows within this frame's time. No gravity is added.</summary>
    public CollisionFlags Move(Vector3 motion)
    {
        var start = _feet = Transform.Position;
        var reach = motion.Length() + Radius + StepOffset;
        App.Physics.Colliders.Find(
            Bounds.Around(start + Center, new Vector3(2 * reach, Height + 2 * reach, 2 * reach)),
            CollisionMask,
            hitTriggers: false,
            _near
        );

        // Being freed, after a placement or from under something new, is no movement of the character's own.
        PushOut(Vector3.Zero);
        start = _feet;
        _contacts.Clear();
        _flags = CollisionFlags.None;

        var strides = (int)MathF.Ceiling(motion.Length() / (Radius / 2));
        for (var i = 0; i < strides; i++)
        {
            _flags &= ~CollisionFlags.Below;
            Stride(new Vector3(0, MathF.Max(0, motion.Y), 0) / strides);
            Stride(motion.Horizontal / strides);
            Descend(MathF.Max(0, -motion.Y) / strides);
        }
        if (IsGrounded && motion.Y < 0 && !IsSupported)
            FollowGround(StepOffset + motion.Horizontal.Length());

        IsGrounded = IsSupported;
        Velocity = Time.Delta > 0 ? (_feet - start) / Time.Delta : Vector3.Zero;
        Transform.Position = _feet;
        for (var i = 0; i < _contacts.Count; i++)
            Touched?.Invoke(_contacts[i]);
        return _flags;
    }

    /// <summary>Puts the character somewhere else, at rest.</summary>
    public void Teleport(Vector3 position)
    {
        Transform.Position = position;
        Velocity = Vector3.Zero;
    }

    private bool IsSupported => (_flags & CollisionFlags.Below) != 0;

    private void Stride(Vector3 step)
    {
        if (step == Vector3.Zero)
            return;
        var before = _feet;
        _feet += step;
        if (!PushOut(step.Normalized) && Overlap(before) < Overlap(_feet))
            _feet = before;
    }

    private void Descend(float distance)
    {
        var before = _feet.Y;
        Stride(new Vector3(0, -distance, 0));
        // Wedged between two faces too steep to stand on, one must still be able to jump out.
        if (before - _feet.Y < distance * 0.1f && distance > 2 * Skin)
            _flags |= CollisionFlags.Below;
    }

    /// <summary>Keeps the feet on ground that falls away gently, instead of hopping down it.</summary>
    private void FollowGround(float distance)
    {
        var (before, flags) = (_feet, _flags);
        for (var left = distance; left > 0 && !IsSupported && _feet.XZ == before.XZ; left -= Radius / 4)
            Stride(new Vector3(0, -MathF.Min(left, Radius / 4), 0));
        if (!IsSupported)
            (_feet, _flags) = (before, flags);
    }

    /// <returns>False when the capsule is still caught after all pushes.</returns>
    private bool PushOut(Vector3 direction)
    {
        for (var i = 0; i < MaxPushes; i++)
        {
            if (FindDeepest(_feet, out var contact) is not { } collider)
                return true;
            if (FindLift(collider, contact, out var normal) is { } lift)
            {
                // Straight up, so that a slope neither slows a walk nor lets a standing character creep.
                _feet.Y += lift;
                _flags |= CollisionFlags.Below;
            }
            else
            {
                var level = normal.Horizontal;
                var isWall = direction.Y == 0 && level.Length() > 0.3f;
                _feet += isWall ? level * (contact.Depth / level.LengthSquared()) : normal * contact.Depth;
                _flags |= normal.Y < -0.5f ? CollisionFlags.Above : CollisionFlags.Sides;
            }
            Note(new MoverContact(collider, contact.Point, normal, direction));
        }
        return Overlap(_feet) < 10 * Skin;
    }

    /// <summary>How far up the capsule must go to stand on a contact, or null when it cannot be stood on.</summary>
    private float? FindLift(Collider collider, Contact contact, out Vector3 normal)
    {
        normal = contact.Normal;
        var isGentle = normal.Y >= WalkableNormalY;
        if (normal.Y <= 0 || collider is TerrainCollider || contact.Point.Y - _feet.Y > StepOffset)
            return isGentle ? contact.Depth / normal.Y : null;

        // The normal at an edge says nothing about the surface behind it, so look.
        var behindEdge = contact.Point - normal.Horizontal.Normalized * 0.05f + Vector3.Up * 0.1f;
        if (!collider.Raycast(new Ray(behindEdge, Vector3.Down), out var top, 0.2f) || top.Normal.Y < WalkableNormalY)
            return isGentle ? contact.Depth / normal.Y : null;

        normal = top.Normal;
        var aside = (contact.Point - _feet).Horizontal.LengthSquared();
        return MathF.Max(
            contact.Depth,
            contact.Point.Y + MathF.Sqrt(MathF.Max(0, Radius * Radius - aside)) - Radius - _feet.Y
        );
    }

    private float Overlap(Vector3 feet) => FindDeepest(feet, out var contact) is null ? 0 : contact.Depth;

    private Collider? FindDeepest(Vector3 feet, out Contact deepest)
    {
        var capsule = Convex.Capsule(feet + Center, Quaternion.Identity, Radius, Height);
        var bounds = Bounds.Around(capsule.Center, new Vector3(2 * Radius, Height, 2 * Radius));
        Collider? found = null;
        deepest = new Contact(feet, Vector3.Up, Skin);
        foreach (var collider in _near)
        {
            if (!collider.Blocks(this) || !collider.Bounds.Intersects(bounds))
                continue;
            // Ground has no overhangs, so only the lower cap can touch it.
            var touches = collider is TerrainCollider ground
                ? ground.Penetrates(feet + Vector3.Up * Radius, Radius, out var contact)
                : ((ConvexCollider)collider).Solid.Penetrates(capsule, out contact);
            if (touches && contact.Depth > deepest.Depth)
                (found, deepest) = (collider, contact);
        }
        return found;
    }

    private void Note(MoverContact contact)
    {
        for (var i = _contacts.Count - 1; i >= 0; i--)
        {
            if (_contacts[i].Collider == contact.Collider)
                _contacts.RemoveAt(i);
        }
        _contacts.Add(contact);
    }
}
