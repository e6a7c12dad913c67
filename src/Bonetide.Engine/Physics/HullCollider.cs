/*
 * Builds a convex solid from a mesh's corners, sharing one centred point cloud among the colliders
 * of that mesh, while each adds its own place, rotation and scale.
 */
using System.Runtime.CompilerServices;

namespace Bonetide.Engine;

/// <summary>The convex hull of a mesh that does not change.</summary>
public sealed class HullCollider(Mesh mesh) : ConvexCollider
{
    /// <summary>
    /// Keys are held weakly, so a cached cloud does not keep its mesh alive.
    /// </summary>
    private static readonly ConditionalWeakTable<Mesh, Cloud> Clouds = [];

    public Mesh Mesh
    {
        get;
        set => Resize(ref field, value);
    } = mesh;

    private protected override Convex BuildSolid(Vector3 scale)
    {
        var cloud = Clouds.GetValue(Mesh, Cloud.Of);
        // The scale goes in as Extents, which Support multiplies into each point: x 2 under scale
        // 3 reaches 6.
        return new Convex(Transform.TransformPoint(cloud.Center), Transform.Rotation, scale, 0, cloud.Points);
    }

    /// <summary>A mesh's distinct corners, relative to their mean.</summary>
    private sealed record Cloud(Vector3 Center, Vector3[] Points)
    {
        public static Cloud Of(Mesh mesh)
        {
            var corners = new HashSet<Vector3>(mesh.Positions).ToArray();
            var center = Vector3.Zero;
            foreach (var corner in corners)
                center += corner / corners.Length;
            return new Cloud(center, Array.ConvertAll(corners, corner => corner - center));
        }
    }
}
