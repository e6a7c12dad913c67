namespace Bonetide.Engine;

/// <summary>Colours the faces of shapes.</summary>
public static class ShapePainting
{
    public static Shape Paint(this Shape shape, Color color) => shape.Paint(_ => color);

    public static Shape Paint(this Shape shape, Func<Face, Color> color) =>
        new(shape.Faces.Select(face => face with { Color = color(face) }));

    public static Shape Paint(this Shape shape, Color color, Func<Face, bool> where) =>
        shape.Paint(face => where(face) ? color : face.Color);

    /// <summary>Paints the faces that look along a direction, give or take some degrees: the cut ends of a log, moss on a rock.</summary>
    public static Shape PaintFacing(this Shape shape, Color color, Vector3 direction, float degrees = 10) =>
        shape.Paint(
            color,
            face => Vector3.Dot(face.Normal, Vector3.Normalize(direction)) > MathF.Cos(float.DegreesToRadians(degrees))
        );

    public static Shape Gradient(this Shape shape, Color bottom, Color top) =>
        shape.Paint(face => Color.Lerp(bottom, top, shape.HeightShare(face.Center)));

    /// <summary>Paints a share (0..1) of the facets, picked at random: rust, mould, ore.</summary>
    public static Shape Speckle(this Shape shape, Color color, float share, int seed = 0) =>
        shape.Paint(color, face => Chance(face, seed + 101) < share * 2 - 1);

    /// <summary>Makes each facet up to a share lighter or darker.</summary>
    public static Shape Vary(this Shape shape, float share = 0.06f, int seed = 0) =>
        shape.Paint(face => face.Color.Shade(1 + share * Chance(face, seed)));

    public static Shape Shade(this Shape shape, float brightness) => shape.Paint(face => face.Color.Shade(brightness));

    // Drawn from the face's plane, so that the triangles of one flat facet agree.
    private static float Chance(Face face, int seed) =>
        Hash.Signed(
            face.Normal,
            0.05f,
            seed + 7919 * (int)MathF.Floor(Vector3.Dot(face.Normal, face.A) * 200 + 0.4137f)
        );
}
