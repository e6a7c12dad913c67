namespace Bonetide.Engine;

/// <summary>Wraps the smallest convex skin around a few points.</summary>
internal static class ConvexWrap
{
    private const float Tolerance = 1e-5f;

    public static List<Face> Around(IReadOnlyList<Vector3> points, Color color)
    {
        var a = points[0];
        var b = points.MaxBy(point => Vector3.DistanceSquared(a, point));
        var c = points.MaxBy(point => Vector3.Cross(b - a, point - a).LengthSquared());
        var first = new Face(a, b, c, color);
        List<Face> faces = [first, first.Reversed];

        // Farthest from the first face goes first, so the skin has volume before a point in that plane is met.
        foreach (var point in points.OrderByDescending(point => MathF.Abs(Height(first, point))))
        {
            var edges = faces
                .Where(Sees)
                .SelectMany(face =>
                    new (Vector3 From, Vector3 To)[] { (face.A, face.B), (face.B, face.C), (face.C, face.A) }
                )
                .ToList();
            faces.RemoveAll(Sees);
            faces.AddRange(
                edges
                    .Where(edge => !edges.Contains((edge.To, edge.From)))
                    .Select(edge => new Face(edge.From, edge.To, point, color))
            );

            bool Sees(Face face) => Height(face, point) > Tolerance;
        }
        return faces;
    }

    private static float Height(Face face, Vector3 point) => Vector3.Dot(face.Normal, point - face.A);
}
