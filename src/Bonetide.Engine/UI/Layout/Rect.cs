/*
 * Holds a corner and a size, from which edges, centre and overlaps are worked out as new values.
 */
namespace Bonetide.Engine;

/// <summary>An upright rectangle whose Y runs down.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 position, Vector2 size)
        : this(position.X, position.Y, size.X, size.Y) { }

    public Vector2 Min => new(X, Y);
    public Vector2 Max => Min + Size;
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    /// <summary>
    /// Left and top edges count as inside, right and bottom do not, so a point on an edge two
    /// rectangles share is not in both.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;

    public Rect Intersect(Rect other)
    {
        // Rectangles that do not meet get a size of zero on the axis where they miss, which
        // IsEmpty reports.
        var min = Vector2.Max(Min, other.Min);
        return new Rect(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }

    public Rect Inset(Edges edges) =>
        new(Min + new Vector2(edges.Left, edges.Top), Vector2.Max(Size - edges.Total, Vector2.Zero));

    /// <summary>The upright rectangle around this one once it is transformed.</summary>
    public Rect Transformed(Matrix3x2 matrix)
    {
        // The sides are transformed apart and their absolute parts summed: a square of 10 turned
        // by 45 degrees gets 7.07 + 7.07 = 14.14 each way.
        var extent =
            Vector2.Abs(Vector2.TransformNormal(new Vector2(Width, 0), matrix))
            + Vector2.Abs(Vector2.TransformNormal(new Vector2(0, Height), matrix));
        return new Rect(Vector2.Transform(Center, matrix) - extent / 2, extent);
    }
}
