namespace Bonetide.Engine;

/// <summary>The app's seeded source of chance.</summary>
public sealed class RandomSource(int seed)
{
    private readonly Random _random = new(seed);

    /// <summary>From 0 up to, not including, 1.</summary>
    public float Value => _random.NextSingle();

    /// <summary>From <paramref name="min"/> up to, not including, <paramref name="max"/>; an empty range gives min.</summary>
    public int Range(int min, int max) => max > min ? _random.Next(min, max) : min;

    public float Range(float min, float max) => min + (max - min) * Value;

    public T Pick<T>(IReadOnlyList<T> items) => items[_random.Next(items.Count)];

    public Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }

    public Vector3 OnUnitSphere()
    {
        var y = Range(-1f, 1f);
        var radius = MathF.Sqrt(1 - y * y);
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector3(cos * radius, y, sin * radius);
    }

    public Vector3 InsideUnitSphere() => OnUnitSphere() * MathF.Cbrt(Value);
}
