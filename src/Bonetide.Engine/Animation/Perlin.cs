namespace Bonetide.Engine;

/// <summary>Two-dimensional gradient noise, the same on every run and machine.</summary>
public static class Perlin
{
    /// <summary>A smooth value in 0..1 with features about one unit wide; 0.5 wherever both coordinates are whole.</summary>
    public static float Noise(float x, float y)
    {
        int column = (int)MathF.Floor(x),
            row = (int)MathF.Floor(y);
        float u = x - column,
            v = y - row;
        var lower = float.Lerp(Slope(column, row, u, v), Slope(column + 1, row, u - 1, v), Fade(u));
        var upper = float.Lerp(Slope(column, row + 1, u, v - 1), Slope(column + 1, row + 1, u - 1, v - 1), Fade(u));
        return Math.Clamp(0.5f + float.Lerp(lower, upper, Fade(v)) * Diagonal, 0, 1);
    }

    /// <summary>Octaves of noise, each twice as fine and half as strong as the last, in 0..1.</summary>
    public static float Fractal(float x, float y, int octaves)
    {
        float sum = 0,
            total = 0,
            weight = 1;
        for (var i = 0; i < octaves; i++)
        {
            sum += Noise(x, y) * weight;
            total += weight;
            (x, y, weight) = (x * 2 + 17.3f, y * 2 + 5.9f, weight / 2);
        }
        return sum / total;
    }

    private const float Diagonal = 0.70710678f;

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static float Slope(int column, int row, float x, float y)
    {
        var bits = Hash.Of(column, row);
        var (first, second) = ((bits & 1) == 0 ? x : -x, (bits & 2) == 0 ? y : -y);
        return (bits & 4) == 0 ? (first + second) * Diagonal
            : (bits & 8) == 0 ? first
            : second;
    }
}
