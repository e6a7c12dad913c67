namespace Bonetide.Engine;

/// <summary>The colour to paint at each point of a picture.</summary>
public sealed class Brush(Func<Vector2, Color> colorAt)
{
    public static Brush White { get; } = Color.White;

    public Func<Vector2, Color> ColorAt { get; } = colorAt;

    /// <summary>Lets the painter ask for one colour a row.</summary>
    public bool IsEvenAlongRows { get; init; }

    public static implicit operator Brush(Color color) => new(_ => color) { IsEvenAlongRows = true };

    /// <summary>Blends through evenly spaced colours from one height to another.</summary>
    public static Brush Vertical(float top, float bottom, params Color[] colors) =>
        new(point => Blend(colors, Maths.InverseLerp(top, bottom, point.Y))) { IsEvenAlongRows = true };

    /// <summary>Blends through evenly spaced colours from a point outwards.</summary>
    public static Brush Radial(float x, float y, float radius, params Color[] colors) =>
        new(point => Blend(colors, Maths.Clamp01(Vector2.Distance(point, new Vector2(x, y)) / radius)));

    private static Color Blend(Color[] colors, float share)
    {
        var place = share * (colors.Length - 1);
        var index = Math.Min((int)place, colors.Length - 2);
        return Color.Lerp(colors[index], colors[index + 1], place - index);
    }
}
