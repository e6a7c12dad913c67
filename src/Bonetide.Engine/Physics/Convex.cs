using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Bonetide.Engine;

/// <summary>A convex solid in world space: a box or point cloud as its core, rounded by a radius.</summary>
/// <remarks>
/// A sphere is a rounded point and a capsule a rounded line. Tests run relative to <see cref="Center"/>,
/// so they are as exact at the far shore as at the origin.
/// </remarks>
internal readonly record struct Convex(
    Vector3 Center,
    Quaternion Rotation,
    Vector3 Extents,
    float Radius,
    Vector3[]? Points = null
) : ISupportMappable
{
    public static Convex Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, Vector3.Zero, radius);

    public static Convex Box(Vector3 center, Vector3 halfExtents, Quaternion rotation) =>
        new(center, rotation, Vector3.Abs(halfExtents), 0);

    /// <summary>A capsule along its own Y axis; the height includes both caps.</summary>
    public static Convex Capsule(Vector3 center, Quaternion rotation, float radius, float height) =>
        new(center, rotation, new Vector3(0, MathF.Max(0, height / 2 - radius), 0), radius);

    public Bounds GetBounds()
    {
        // A box turned reaches along each world axis as far as its turned half-sizes add up to: cheaper than six supports,
        // and every moved collider is fitted anew.
        if (Points is null)
        {
            var reach = Rotation.IsIdentity ? Extents : Turned(Extents, Matrix4x4.CreateFromQuaternion(Rotation));
            reach += new Vector3(Radius);
            return new Bounds(Center - reach, Center + reach);
        }
        var max = new Vector3(Support(Vector3.UnitX).X, Support(Vector3.UnitY).Y, Support(Vector3.UnitZ).Z);
        var min = new Vector3(Support(-Vector3.UnitX).X, Support(-Vector3.UnitY).Y, Support(-Vector3.UnitZ).Z);
        return new Bounds(Center + min, Center + max);
    }

    /// <summary>The point farthest along a direction, relative to the centre.</summary>
    public Vector3 Support(Vector3 direction)
    {
        // Upright boxes are common (the navigation grid tests thousands of them), and need no turning.
        var upright = Rotation.IsIdentity;
        var local = upright ? direction : Vector3.Transform(direction, Quaternion.Conjugate(Rotation));
        var corner = Points is null ? Vector3.CopySign(Extents, local) : Farthest(Points, local * Extents) * Extents;
        var core = upright ? corner : Vector3.Transform(corner, Rotation);
        var length = Radius > 0 ? direction.Length() : 0;
        return length > 0 ? core + direction * (Radius / length) : core;
    }

    void ISupportMappable.SupportMap(in JVector direction, out JVector result) => result = Support(direction);

    void ISupportMappable.GetCenter(out JVector point) => point = JVector.Zero;

    public bool Overlaps(in Convex other) =>
        NarrowPhase.Overlap(this, other, JQuaternion.Identity, other.Center - Center);

    public bool Overlaps(in GroundTriangle facet) =>
        NarrowPhase.Overlap(
            this,
            new Facet(facet.A - Center, facet.B - Center, facet.C - Center),
            JQuaternion.Identity,
            JVector.Zero
        );

    /// <summary>Finds where a ray enters; a ray that starts inside does not hit.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        // Starting just short of the solid keeps long rays precise.
        var skipped = MathF.Max(
            0,
            Vector3.Dot(Center - origin, direction) + Vector3.Dot(Support(-direction), direction) - 0.1f
        );
        var hit = NarrowPhase.RayCast(
            this,
            origin - Center + direction * skipped,
            direction,
            out distance,
            out var surface
        );
        normal = surface;
        hit &= distance > 0 && normal != Vector3.Zero;
        distance += skipped;
        return hit;
    }

    /// <summary>Finds the shortest way for another solid to leave this one.</summary>
    public bool Penetrates(in Convex other, out Contact contact)
    {
        JVector offset = other.Center - Center;
        var rounding = Radius + other.Radius;
        if (
            rounding > 0
            && NarrowPhase.Distance(
                this with
                {
                    Radius = 0,
                },
                other with
                {
                    Radius = 0,
                },
                JQuaternion.Identity,
                offset,
                out var nearest,
                out _,
                out var away,
                out var gap
            )
        )
        {
            contact = new Contact(Center + (Vector3)nearest + (Vector3)away * Radius, away, rounding - gap);
            return gap < rounding;
        }

        var touching = NarrowPhase.MprEpa(
            this,
            other,
            JQuaternion.Identity,
            offset,
            out var deepest,
            out _,
            out var normal,
            out var depth
        );
        contact = new Contact(Center + (Vector3)deepest, normal, depth);
        return touching;
    }

    /// <summary>How far a box of these half-sizes, turned so, reaches along each world axis.</summary>
    private static Vector3 Turned(Vector3 extents, in Matrix4x4 turn) =>
        Vector3.Abs(new Vector3(turn.M11, turn.M12, turn.M13)) * extents.X
        + Vector3.Abs(new Vector3(turn.M21, turn.M22, turn.M23)) * extents.Y
        + Vector3.Abs(new Vector3(turn.M31, turn.M32, turn.M33)) * extents.Z;

    private static Vector3 Farthest(ReadOnlySpan<Vector3> points, Vector3 direction)
    {
        var best = points[0];
        var bestReach = float.NegativeInfinity;
        foreach (var point in points)
        {
            var reach = Vector3.Dot(point, direction);
            if (reach > bestReach)
                (best, bestReach) = (point, reach);
        }
        return best;
    }

    private readonly struct Facet(Vector3 a, Vector3 b, Vector3 c) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result) => result = Farthest([a, b, c], direction);

        public void GetCenter(out JVector point) => point = (a + b + c) / 3;
    }
}
