namespace Bonetide.Engine;

/// <summary>Geometry of flat polygons, which may be concave and may run either way round.</summary>
internal static class FlatPolygon
{
    /// <summary>Moves every side inward by a distance; sharp corners move less than a true mitre would.</summary>
    public static Vector2[] Inset(Vector2[] points, float distance)
    {
        var inward = MathF.Sign(
            Enumerable.Range(0, points.Length).Sum(i => Cross(points[i], points[(i + 1) % points.Length]))
        );
        return
        [
            .. points.Select(
                (point, i) =>
                {
                    var before = Vector2.Normalize(point - points[(i + points.Length - 1) % points.Length]);
                    var after = Vector2.Normalize(points[(i + 1) % points.Length] - point);
                    var along = (before + after) / MathF.Max(1 + Vector2.Dot(before, after), 0.25f);
                    return point + new Vector2(-along.Y, along.X) * inward * distance;
                }
            ),
        ];
    }

    /// <summary>Fills a polygon with faces that run the same way round as it does, by clipping ears.</summary>
    public static List<Face> Fill(IReadOnlyList<Vector3> polygon, Color color)
    {
        var left = polygon.Where((point, i) => point != polygon[(i + 1) % polygon.Count]).ToList();
        var normal = Vector3.Zero;
        for (var i = 2; i < left.Count; i++)
            normal += Vector3.Cross(left[i - 1] - left[0], left[i] - left[0]);

        var faces = new List<Face>();
        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Corner(i)));
            faces.Add(Corner(ear));
            left.RemoveAt(ear);
        }
        return faces;

        Face Corner(int i) => new(left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count], color);

        float Side(Vector3 from, Vector3 to, Vector3 point) =>
            Vector3.Dot(Vector3.Cross(to - from, point - from), normal);

        bool IsEar(Face corner)
        {
            var (a, b, c, _) = corner;
            return Side(a, b, c) > 0
                && !left.Any(p =>
                    p != a && p != b && p != c && Side(a, b, p) >= 0 && Side(b, c, p) >= 0 && Side(c, a, p) >= 0
                );
        }
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
