namespace Bonetide.Content;

/// <summary>The lie of the land, the same every time.</summary>
public static class IslandShape
{
    /// <summary>Metres along each side of the terrain, which starts at the origin.</summary>
    public const float Size = 600;
    public const float SeaLevel = 10;
    public const float SeaBed = 2;

    /// <summary>The way that a new player faces, in degrees.</summary>
    public const float StartYaw = 0;

    public static Vector2 Center => new(Size / 2);
    public static Vector2 StartPoint => new(300, 122);

    public static float Height(float x, float z)
    {
        var point = new Vector2(x, z);
        var inland = 195 - Vector2.Distance(point, Center) + 24 * (Perlin.Noise(x / 70, z / 70) - 0.5f);
        var shore = SeaLevel + Maths.Clamp(inland * 0.1f, SeaBed - SeaLevel, 3);
        var hills = Maths.SmoothStep(25, 90, inland) * 12 * Perlin.Fractal(x / 60, z / 60, 3);
        var height = 26 * Maths.SmoothStep(70, 20, Vector2.Distance(point, new Vector2(340, 350)));
        return shore + hills + height;
    }
}
