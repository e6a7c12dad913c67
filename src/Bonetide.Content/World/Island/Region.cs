namespace Bonetide.Content;

/// <summary>A round part of the island, in metres; an inner radius makes it a ring.</summary>
public readonly record struct Region(Vector2 Center, float Radius, float InnerRadius = 0)
{
    /// <summary>The point for two shares in 0..1; even shares cover the region evenly.</summary>
    public Vector2 PointAt(float around, float outward)
    {
        var (sin, cos) = MathF.SinCos(around * MathF.Tau);
        var distance = MathF.Sqrt(Maths.Lerp(InnerRadius * InnerRadius, Radius * Radius, outward));
        return Center + new Vector2(sin, cos) * distance;
    }

    /// <summary>1 in the heart of the region, easing to 0 at its rim.</summary>
    public float Weight(Vector2 point) => Maths.SmoothStep(Radius, Radius * 0.7f, Vector2.Distance(point, Center));
}
