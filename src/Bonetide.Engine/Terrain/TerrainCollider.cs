/*
 * Answers overlap, penetration and ray queries against a height field, treating everything under
 * the surface as solid. Solids and spheres are tested first by their centre, which catches those
 * already below ground, and then against both triangles of each cell under their extent. Cell
 * indices are clamped to the field, so queries beyond the edge meet the border cells.
 */
namespace Bonetide.Engine;

/// <summary>Makes a height field solid, all the way down; it lies in world space whatever its object's pose.</summary>
public sealed class TerrainCollider(HeightField heights) : Collider
{
    /// <summary>Metres below the lowest point at which things are still caught and lifted out.</summary>
    private const float Bedrock = 1000;

    public HeightField Field => heights;

    internal override bool Overlaps(in Convex solid)
    {
        // A solid wholly underground touches no facet, so the facet tests alone would miss it.
        if (Penetrates(solid.Center, out _))
            return true;
        var bounds = solid.GetBounds();
        for (var z = Field.CellOf(bounds.Min.Z); z <= Field.CellOf(bounds.Max.Z); z++)
        for (var x = Field.CellOf(bounds.Min.X); x <= Field.CellOf(bounds.Max.X); x++)
        {
            var (first, second) = Field.Triangles(x, z);
            if (solid.Overlaps(first) || solid.Overlaps(second))
                return true;
        }
        return false;
    }

    internal bool Penetrates(Vector3 point, out Contact contact)
    {
        var (normal, height) = Field.NormalAndHeightAt(point.X, point.Z);
        // The vertical gap times the normal's Y is the distance to the facet's plane: 2 m under a
        // slope with a normal Y of 0.8 is 1.6 m deep.
        var depth = (height - point.Y) * normal.Y;
        contact = new Contact(point + normal * depth, normal, depth);
        return depth > 0;
    }

    /// <summary>Finds where a sphere sinks deepest into the ground.</summary>
    internal bool Penetrates(Vector3 center, float radius, out Contact contact)
    {
        var above = Field.PointAt(center.X, center.Z);
        // With the centre at or under the surface, the sphere is lifted straight up until it
        // clears: ground at 5, centre at 4 and radius 0.5 give a depth of 1.5.
        contact = new Contact(above, Vector3.Up, above.Y - center.Y + radius);
        if (above.Y >= center.Y)
            return true;

        // Starting again from depth 0 means that a sphere which merely touches the ground is no
        // hit.
        contact = default;
        for (var z = Field.CellOf(center.Z - radius); z <= Field.CellOf(center.Z + radius); z++)
        for (var x = Field.CellOf(center.X - radius); x <= Field.CellOf(center.X + radius); x++)
        {
            var (first, second) = Field.Triangles(x, z);
            foreach (var point in (ReadOnlySpan<Vector3>)[first.ClosestPoint(center), second.ClosestPoint(center)])
            {
                var depth = radius - Vector3.Distance(center, point);
                if (depth > contact.Depth)
                    contact = new Contact(point, (center - point).Normalized, depth);
            }
        }
        return contact.Depth > 0;
    }

    private protected override Bounds Fit() =>
        new(new Vector3(0, Field.MinHeight - Bedrock, 0), new Vector3(Field.Size, Field.MaxHeight, Field.Size));

    private protected override bool Intersect(Ray ray, float maxDistance, out float distance, out Vector3 normal) =>
        Field.Raycast(ray.Origin, ray.Direction, maxDistance, out distance, out normal);
}
