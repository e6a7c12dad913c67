namespace Bonetide.Engine;

/// <summary>The mesh kit's starting shapes, in metres; write <c>using static Bonetide.Engine.Shapes;</c> and add them up.</summary>
public static class Shapes
{
    public static Shape Many(int count, Func<int, Shape> make) => Merge(Enumerable.Range(0, count).Select(make));

    public static Shape Merge(params IEnumerable<Shape> shapes) => new(shapes.SelectMany(shape => shape.Faces));

    /// <summary>A box centred on the origin, its edges cut back by the bevel.</summary>
    public static Shape Box(Color color, float width, float height, float depth, float bevel = 0)
    {
        var (x, y, z) = (width / 2, height / 2, depth / 2);
        bevel = MathF.Min(bevel, MathF.Min(x, MathF.Min(y, z)));
        return Loft(
            color,
            Slice(-y, x - bevel, z - bevel),
            Slice(bevel - y, x, z),
            Slice(y - bevel, x, z),
            Slice(y, x - bevel, z - bevel)
        );

        Vector3[] Slice(float level, float outerX, float outerZ)
        {
            Vector3[] half =
            [
                new(outerX, level, z - bevel),
                new(x - bevel, level, outerZ),
                new(bevel - x, level, outerZ),
                new(-outerX, level, z - bevel),
            ];
            return [.. half, .. half.Select(point => point * new Vector3(-1, 1, -1))];
        }
    }

    /// <summary>A cylinder standing on the origin.</summary>
    public static Shape Cylinder(Color color, float radius, float height, int sides = 8) =>
        Lathe(color, sides, (radius, 0), (radius, height));

    /// <summary>A cone standing on the origin.</summary>
    public static Shape Cone(Color color, float radius, float height, int sides = 6) =>
        Lathe(color, sides, (radius, 0), (0, height));

    /// <summary>A profile spun about the Y axis and closed at both ends; run it back down the inside to make a bowl.</summary>
    public static Shape Lathe(Color color, int sides, params (float Radius, float Y)[] profile) =>
        Lathe(sides, [.. profile.Select(point => (point.Radius, point.Y, color))]);

    /// <summary>A spun profile in bands: each point's colour paints the way up to it, and the first paints the base.</summary>
    public static Shape Lathe(int sides, params (float Radius, float Y, Color Color)[] profile) =>
        Loft(
            (band, _) => profile[Math.Min(band + 1, profile.Length - 1)].Color,
            [
                .. profile.Select(point =>
                    TubePath.Ellipse(new(0, point.Y, 0), new(point.Radius, 0, 0), new(0, 0, point.Radius), sides)
                ),
            ]
        );

    /// <summary>A faceted ball around the origin: 20 faces at detail 0, 80 at 1, 320 at 2.</summary>
    public static Shape Ball(Color color, float radius, int detail = 1)
    {
        const float Golden = 1.618034f;
        (float A, float B)[] corners = [(1, Golden), (-1, Golden), (1, -Golden), (-1, -Golden)];
        var ball = Hull(
            color,
            [.. corners.SelectMany(c => new Vector3[] { new(0, c.A, c.B), new(c.A, c.B, 0), new(c.B, 0, c.A) })]
        );
        for (var i = 0; i < detail; i++)
            ball = ball.Deform(Vector3.Normalize).Subdivide();
        return ball.Deform(point => Vector3.Normalize(point) * radius);
    }

    /// <summary>An irregular convex lump around the origin, with about twice as many faces as corners.</summary>
    public static Shape Rock(Color color, float radius, int seed = 0, int corners = 16)
    {
        const float GoldenAngle = 2.399963f;
        return Hull(
                color,
                [
                    .. Enumerable
                        .Range(0, corners)
                        .Select(i =>
                        {
                            var y = 1 - 2 * (i + 0.5f + 0.45f * Hash.Signed(seed, i, 0)) / corners;
                            var (sin, cos) = MathF.SinCos(seed + i * GoldenAngle + 0.35f * Hash.Signed(seed, i, 1));
                            var reach = MathF.Sqrt(1 - y * y);
                            return new Vector3(sin * reach, y, cos * reach) * (1 + 0.14f * Hash.Signed(seed, i, 2));
                        }),
                ]
            )
            .Scale(radius);
    }

    /// <summary>The smallest convex solid around some points.</summary>
    public static Shape Hull(Color color, params Vector3[] points) => new(ConvexWrap.Around(points, color));

    /// <summary>A straight pole between two points; four sides make a beam.</summary>
    public static Shape Rod(
        Color color,
        Vector3 from,
        Vector3 to,
        float radius,
        int sides = 6,
        float? endRadius = null
    ) => Loft(color, TubePath.Rings([new(from, radius), new(to, endRadius ?? radius)], sides));

    /// <summary>A tube from point to point, with its own radius at each.</summary>
    public static Shape Tube(Color color, int sides, params (float X, float Y, float Z, float Radius)[] path) =>
        CurvedTube(color, sides, 1, path);

    /// <summary>A tube that curves through its points in so many steps from each to the next.</summary>
    public static Shape CurvedTube(
        Color color,
        int sides,
        int steps,
        params (float X, float Y, float Z, float Radius)[] path
    ) =>
        Loft(
            color,
            TubePath.Rings(
                TubePath.Smooth([.. path.Select(point => new Vector4(point.X, point.Y, point.Z, point.Radius))], steps),
                sides
            )
        );

    /// <summary>A hoop lying flat around the Y axis, made of a cord of the given radius.</summary>
    public static Shape Ring(Color color, float radius, float cord, int segments = 10, int sides = 4) =>
        Lathe(
            color,
            segments,
            [
                .. Enumerable
                    .Range(0, sides + 1)
                    .Select(i => MathF.SinCos(MathF.Tau * (i % sides) / sides))
                    .Select(turn => (radius + cord * turn.Cos, cord * turn.Sin)),
            ]
        );

    /// <summary>A cord wound up the Y axis from the origin, turn upon turn unless a rise per turn is given.</summary>
    public static Shape Coil(
        Color color,
        float radius,
        float cord,
        float turns,
        float? rise = null,
        int segments = 6
    ) =>
        Tube(
            color,
            4,
            [
                .. Enumerable
                    .Range(0, (int)(turns * segments) + 1)
                    .Select(i =>
                    {
                        var (sin, cos) = MathF.SinCos(MathF.Tau * i / segments);
                        return (sin * radius, (rise ?? cord * 1.7f) * i / segments, cos * radius, cord);
                    }),
            ]
        );

    /// <summary>A trunk, head or hull along Z, from elliptical sections with their centre height and half sizes.</summary>
    public static Shape Body(
        Color color,
        int sides,
        params (float Z, float Y, float HalfWidth, float HalfHeight)[] sections
    ) =>
        Loft(
            color,
            [
                .. sections.Select(s =>
                    TubePath.Ellipse(new(0, s.Y, s.Z), new(s.HalfWidth, 0, 0), new(0, s.HalfHeight, 0), sides)
                ),
            ]
        );

    /// <summary>A plate from its front outline, centred on Z = 0; a bevel of half the thickness or more makes the rim sharp.</summary>
    public static Shape Extrude(Color color, float thickness, float bevel, params (float X, float Y)[] outline)
    {
        Vector2[] outer = [.. outline.Select(point => new Vector2(point.X, point.Y))];
        var inner = FlatPolygon.Inset(outer, bevel);
        var rim = MathF.Max(thickness / 2 - bevel, 0);
        return Loft(
            color,
            Slice(inner, -thickness / 2),
            Slice(outer, -rim),
            Slice(outer, rim),
            Slice(inner, thickness / 2)
        );

        static Vector3[] Slice(Vector2[] points, float z) => [.. points.Select(point => new Vector3(point, z))];
    }

    /// <summary>A plate from its side outline, centred on X = 0: an axe head, a gun stock, a fin.</summary>
    public static Shape Profile(Color color, float thickness, float bevel, params (float Z, float Y)[] outline) =>
        Extrude(color, thickness, bevel, outline).Deform(point => new Vector3(-point.Z, point.Y, point.X));

    /// <summary>A blade up the Y axis from the Z of its back and edge at each height; it comes to a point where the two meet.</summary>
    public static Shape Blade(
        Color color,
        Color edge,
        float thickness,
        bool doubleEdged,
        params (float Y, float Back, float Edge)[] stations
    ) =>
        Loft(
            (_, side) => side is 1 or 2 || doubleEdged && side is 4 or 5 ? edge : color,
            [
                .. stations.Select(station =>
                {
                    var x = station.Back == station.Edge ? 0 : thickness / 2;
                    var (rear, front) = doubleEdged ? (0.3f, 0.7f) : (0, 0.6f);
                    return new[]
                    {
                        Across(x, rear),
                        Across(x, front),
                        Across(0, 1),
                        Across(-x, front),
                        Across(-x, rear),
                        Across(0, 0),
                    };

                    Vector3 Across(float side, float share) =>
                        new(side, station.Y, float.Lerp(station.Back, station.Edge, share));
                }),
            ]
        );

    /// <summary>A two-sided, folded leaf growing up from the origin and drooping toward +Z; notches (0..1) cut it into a frond.</summary>
    public static Shape Leaf(
        Color color,
        float length,
        float width,
        float droopDegrees = 40,
        int segments = 4,
        float notches = 0
    )
    {
        var half = Enumerable
            .Range(0, segments)
            .SelectMany(i =>
            {
                var (from, to) = (i / (float)segments, (i + 1f) / segments);
                return new Face[]
                {
                    new(Rib(from), Rim(from, 1 - notches), Rim(to, 1), color),
                    new(Rib(from), Rim(to, 1), Rib(to), color),
                };
            });
        var side = new Shape(half);
        return (side + side.Scale(-1, 1, 1).Shade(0.9f)).Bend(droopDegrees).TwoSided();

        Vector3 Rib(float t) => new(0, t * length, 0);

        Vector3 Rim(float t, float share)
        {
            var reach = t < 1 ? share * width / 2 * MathF.Sin(MathF.PI * MathF.Pow(t, 0.75f)) : 0;
            return new Vector3(reach, t * length, reach * 0.4f);
        }
    }

    /// <summary>A flat polygon seen from both sides.</summary>
    public static Shape Polygon(Color color, params Vector3[] corners) =>
        new Shape(FlatPolygon.Fill(corners, color)).TwoSided();

    /// <summary>A two-sided cloth: a grid of points from a function of two shares, each in 0..1.</summary>
    public static Shape Sheet(Color color, int columns, int rows, Func<float, float, Vector3> point)
    {
        Vector3[][] lines =
        [
            .. Enumerable
                .Range(0, rows + 1)
                .Select(row =>
                    Enumerable
                        .Range(0, columns + 1)
                        .Select(column => point(column / (float)columns, row / (float)rows))
                        .ToArray()
                ),
        ];
        return new Shape(Skin((_, _) => color, lines, columns)).TwoSided();
    }

    /// <summary>A solid skinned over rings of equally many points, which may run either way round.</summary>
    public static Shape Loft(Color color, params Vector3[][] rings) => Loft((_, _) => color, rings);

    /// <summary>A loft coloured by band and side; the two caps are the bands before the first and after the last.</summary>
    public static Shape Loft(Func<int, int, Color> color, params Vector3[][] rings)
    {
        var faces = Skin(color, rings, rings[0].Length).ToList();
        // A loft that comes back to its first ring is closed already.
        if (!rings[0].SequenceEqual(rings[^1]))
        {
            faces.AddRange(FlatPolygon.Fill(rings[0], color(-1, 0)).Select(face => face.Reversed));
            faces.AddRange(FlatPolygon.Fill(rings[^1], color(rings.Length - 1, 0)));
        }
        return new Shape(faces.Sum(face => face.Volume) < 0 ? faces.Select(face => face.Reversed) : faces);
    }

    private static IEnumerable<Face> Skin(Func<int, int, Color> color, Vector3[][] rings, int sides)
    {
        for (var band = 0; band < rings.Length - 1; band++)
        {
            var (lower, upper) = (rings[band], rings[band + 1]);
            for (var side = 0; side < sides; side++)
            {
                var next = (side + 1) % lower.Length;
                yield return new Face(lower[side], lower[next], upper[next], color(band, side));
                yield return new Face(lower[side], upper[next], upper[side], color(band, side));
            }
        }
    }
}
