/*
 * Keeps one world-space solid, rebuilt through the base class's refit when it is stale or the
 * collider is switched off, and answers overlaps and rays from it.
 */
namespace Bonetide.Engine;

/// <summary>A collider without hollows, which may therefore also move as part of a body.</summary>
public abstract class ConvexCollider : Collider
{
    private Convex _solid;

    private protected ConvexCollider() { }

    internal ref readonly Convex Solid
    {
        get
        {
            Refit();
            return ref _solid;
        }
    }

    internal override bool Overlaps(in Convex solid) => Solid.Overlaps(solid);

    private protected abstract Convex BuildSolid(Vector3 scale);

    /// <summary>
    /// Stores the solid while measuring its box, so one refit renews both and they cannot disagree.
    /// </summary>
    private protected override Bounds Fit() => (_solid = BuildSolid(Transform.WorldScale)).GetBounds();

    private protected override bool Intersect(Ray ray, float maxDistance, out float distance, out Vector3 normal) =>
        Solid.Raycast(ray.Origin, ray.Direction, out distance, out normal) && distance <= maxDistance;
}
