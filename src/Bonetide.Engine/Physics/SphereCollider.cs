/*
 * Builds a rounded point at the transformed centre; setting the centre or radius marks it stale,
 * so the next use rebuilds it.
 */
namespace Bonetide.Engine;

/// <summary>A sphere that grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : ConvexCollider
{
    public Vector3 Center
    {
        get;
        set => Resize(ref field, value);
    }
    public float Radius
    {
        get;
        set => Resize(ref field, value);
    } = 0.5f;

    private protected override Convex BuildSolid(Vector3 scale)
    {
        // Mirrored scales count by size: (-3, 1, 2) turns radius 0.5 into 1.5.
        scale = Vector3.Abs(scale);
        return Convex.Sphere(
            Transform.TransformPoint(Center),
            Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z))
        );
    }
}
