/*
 * Answers height, ray and nearest-point queries for one flat triangle. They share the unnormalised
 * cross product of two edges, which points up for the clockwise corner order and saves a square
 * root. Rays and nearest points first find a point by the plane, then test whether it lies within
 * the three edges.
 */
namespace Bonetide.Engine;

/// <summary>One facet of a height field, with its corners clockwise from above.</summary>
public readonly record struct GroundTriangle(Vector3 A, Vector3 B, Vector3 C)
{
    /// <summary>Lets a ray along a shared edge hit at least one of the two facets.</summary>
    private const float EdgeSlack = 1e-4f;

    public Vector3 Center => (A + B + C) / 3;
    public Vector3 Normal => Vector3.Normalize(Cross);

    private Vector3 Cross => Vector3.Cross(B - A, C - A);

    internal float HeightAt(float x, float z)
    {
        var cross = Cross;
        // Solves the plane equation for Y, so the facet must not be vertical. With A (0,0,0), B
        // (0,0,1) and C (1,1,1) the cross is (-1,1,0), and x = 0.5 gives 0.5.
        return A.Y - (cross.X * (x - A.X) + cross.Z * (z - A.Z)) / cross.Y;
    }

    /// <summary>The distance at which a ray meets the upper side, or infinity.</summary>
    internal float Raycast(Vector3 origin, Vector3 direction)
    {
        var cross = Cross;
        var approach = Vector3.Dot(direction, cross);
        var distance = Vector3.Dot(A - origin, cross) / approach;
        // A negative approach means the ray runs against the normal; this also rejects parallel
        // rays, whose division by zero gives no usable distance.
        return approach < 0 && distance >= 0 && Surrounds(origin + direction * distance, cross)
            ? distance
            : float.PositiveInfinity;
    }

    internal Vector3 ClosestPoint(Vector3 point)
    {
        var cross = Cross;
        if (Surrounds(point, cross))
            return point - cross * (Vector3.Dot(point - A, cross) / cross.LengthSquared());
        return Nearer(point, OnEdge(point, A, B), Nearer(point, OnEdge(point, B, C), OnEdge(point, C, A)));
    }

    private bool Surrounds(Vector3 point, Vector3 cross)
    {
        // Each product below is a corner's barycentric weight times this squared length, so
        // scaling by it makes the slack a share of the facet, whatever its size.
        var slack = -EdgeSlack * cross.LengthSquared();
        return Vector3.Dot(Vector3.Cross(B - A, point - A), cross) >= slack
            && Vector3.Dot(Vector3.Cross(C - B, point - B), cross) >= slack
            && Vector3.Dot(Vector3.Cross(A - C, point - C), cross) >= slack;
    }

    private static Vector3 OnEdge(Vector3 point, Vector3 from, Vector3 to) =>
        from + (to - from) * Math.Clamp(Vector3.Dot(point - from, to - from) / (to - from).LengthSquared(), 0, 1);

    private static Vector3 Nearer(Vector3 point, Vector3 a, Vector3 b) =>
        Vector3.DistanceSquared(point, a) <= Vector3.DistanceSquared(point, b) ? a : b;
}
