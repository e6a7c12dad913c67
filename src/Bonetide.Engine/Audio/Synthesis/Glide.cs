namespace Bonetide.Engine;

/// <summary>A frequency in hertz over the life of a layer: steady, from one to another, or by way of a third.</summary>
public readonly record struct Glide(float From, float Middle, float To)
{
    public static implicit operator Glide(float steady) => new(steady, steady, steady);

    public static implicit operator Glide((float From, float To) ends) =>
        new(ends.From, MathF.Sqrt(ends.From * ends.To), ends.To);

    public static implicit operator Glide((float From, float Middle, float To) points) =>
        new(points.From, points.Middle, points.To);

    /// <summary>The frequency at a share of the way, on the parabola through the three points.</summary>
    public float At(float t) =>
        MathF.Max(1, 2 * From * (t - 0.5f) * (t - 1) - 4 * Middle * t * (t - 1) + 2 * To * t * (t - 0.5f));
}
