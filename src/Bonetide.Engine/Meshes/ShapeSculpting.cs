namespace Bonetide.Engine;

/// <summary>Changes the form of shapes.</summary>
public static class ShapeSculpting
{
    private const float WeldMetres = 0.0005f;

    public static Shape Deform(this Shape shape, Func<Vector3, Vector3> move) =>
        new(shape.Faces.Select(face => new Face(move(face.A), move(face.B), move(face.C), face.Color)));

    /// <summary>Moves every corner by up to so many metres on each axis; faces that share a corner stay joined.</summary>
    public static Shape Jitter(this Shape shape, float metres, int seed = 0) =>
        shape.Deform(point =>
            point
            + metres
                * new Vector3(
                    Hash.Signed(point, WeldMetres, seed * 3),
                    Hash.Signed(point, WeldMetres, seed * 3 + 1),
                    Hash.Signed(point, WeldMetres, seed * 3 + 2)
                )
        );

    /// <summary>Curls the Y axis toward +Z, so that the top has turned by so many degrees.</summary>
    public static Shape Bend(this Shape shape, float degrees)
    {
        if (MathF.Abs(degrees) < 0.1f)
            return shape;
        var radius = shape.Max.Y / float.DegreesToRadians(degrees);
        return shape.Deform(point =>
        {
            var (sin, cos) = MathF.SinCos(point.Y / radius);
            return new Vector3(point.X, (radius - point.Z) * sin, radius - (radius - point.Z) * cos);
        });
    }

    /// <summary>Scales width and depth from 1 at the bottom to a factor at the top.</summary>
    public static Shape Taper(this Shape shape, float top) =>
        shape.Deform(point =>
        {
            var factor = float.Lerp(1, top, shape.HeightShare(point));
            return point * new Vector3(factor, 1, factor);
        });

    /// <summary>Turns the top about the Y axis and leaves the bottom.</summary>
    public static Shape Twist(this Shape shape, float degrees) =>
        shape.Deform(point =>
            Vector3.Transform(
                point,
                Matrix4x4.CreateRotationY(float.DegreesToRadians(degrees) * shape.HeightShare(point))
            )
        );

    /// <summary>Presses whatever lies outside two heights flat against them.</summary>
    public static Shape Flatten(this Shape shape, float bottom = float.MinValue, float top = float.MaxValue) =>
        shape.Deform(point => point with { Y = Math.Clamp(point.Y, bottom, top) });

    /// <summary>Splits every face in four, to give jitter, bending and painting more to work on.</summary>
    public static Shape Subdivide(this Shape shape) =>
        new(
            shape.Faces.SelectMany(face =>
            {
                var (a, b, c, color) = face;
                var (ab, bc, ca) = ((a + b) / 2, (b + c) / 2, (c + a) / 2);
                return new Face[]
                {
                    new(a, ab, ca, color),
                    new(ab, b, bc, color),
                    new(ca, bc, c, color),
                    new(ab, bc, ca, color),
                };
            })
        );

    public static Shape Without(this Shape shape, Func<Face, bool> unwanted) =>
        new(shape.Faces.Where(face => !unwanted(face)));

    public static Shape InsideOut(this Shape shape) => new(shape.Faces.Select(face => face.Reversed));

    public static Shape TwoSided(this Shape shape) => shape + shape.InsideOut();

    internal static float HeightShare(this Shape shape, Vector3 point) =>
        shape.Size.Y > 0 ? (point.Y - shape.Min.Y) / shape.Size.Y : 0;
}
