namespace Bonetide.Content;

/// <summary>The lie of the land, the same every time. North is +Z.</summary>
public static class IslandShape
{
    /// <summary>Metres along each side of the terrain, which starts at the origin.</summary>
    public const float Size = 600;
    public const float SeaLevel = 10;
    public const float SeaBed = 2;

    /// <summary>The way that a new player faces, in degrees.</summary>
    public const float StartYaw = 20;

    /// <summary>Metres above the sea at which the beaches end and the shelter site lies.</summary>
    private const float BeachTop = 2.2f;
    private const float BeachSlope = 0.1f;

    /// <summary>Metres that each of the height's two terraces rises.</summary>
    private const float TerraceRise = 18;

    public static Vector2 Center => new(Size / 2);
    public static Vector2 StartPoint => new(298, 153);

    public static float Height(float x, float z)
    {
        var point = new Vector2(x, z);
        var inland = Inland(point);
        var shore = SeaLevel + Maths.Clamp(inland * BeachSlope, SeaBed - SeaLevel, BeachTop);
        if (inland < 8)
            return shore;

        var dunes = Maths.SmoothStep(8, 22, inland) * 1.1f * (Perlin.Noise(x / 11, z / 11) - 0.4f);
        var hills = Maths.SmoothStep(20, 95, inland) * (20 * Perlin.Fractal(x / 68, z / 68, 3) - 3);
        // A shallow valley opens the view from the cove to the cliffs.
        hills *= 1 - 0.65f * Within(point, new(330, 230), 25, 75);
        var natural = shore + dunes + hills * (1 - Within(point, Landmarks.Beacon, 20, 70)) + RockyHeight(point);
        var site = Within(point, Landmarks.ShelterSite, Landmarks.ShelterRadius + 2, Landmarks.ShelterRadius + 22);
        return Maths.Lerp(natural, SeaLevel + BeachTop, site * Maths.SmoothStep(8, 14, inland));
    }

    /// <summary>About how many metres a point lies from the waterline; negative at sea.</summary>
    public static float Inland(Vector2 point)
    {
        var coast = 190 - Vector2.Distance(point, Center);
        var bays = 70 * (Perlin.Noise(point.X / 95 + 3.4f, point.Y / 95 + 7.7f) - 0.5f);
        coast += bays * (1 - Within(point, Landmarks.Cove, 70, 140));
        coast = Join(coast, 27 - Vector2.Distance(point, new(240, 104)));
        coast = Join(coast, 26 - Vector2.Distance(point, new(358, 116)));
        coast = -Join(-coast, 33 - ((point - Landmarks.Cove) * new Vector2(0.9f, 1)).Length());
        return coast + 5 * (Perlin.Noise(point.X / 19, point.Y / 19) - 0.5f);
    }

    /// <summary>Two terraces ringed with cliffs, and a walkable spur where the trail climbs them.</summary>
    private static float RockyHeight(Vector2 point)
    {
        var offset = point - Landmarks.Beacon;
        var distance = offset.Length();
        if (distance > 100)
            return 0;

        var ragged = distance + 30 * (Perlin.Fractal(point.X / 27, point.Y / 27, 2) - 0.5f);
        var scree = 6 * Maths.SmoothStep(95, 15, distance);
        var cliffs = TerraceRise * (Maths.SmoothStep(58, 49, ragged) + Maths.SmoothStep(32, 24, ragged));
        var spur = 2 * TerraceRise * Maths.InverseLerp(96, 11, distance);
        var heading = Vector2.Dot(offset.Normalized, (Landmarks.SpurFoot - Landmarks.Beacon).Normalized);
        var crags =
            1.6f * (Perlin.Noise(point.X / 4.3f, point.Y / 4.3f) - 0.5f) * MathF.Sin(MathF.PI * cliffs / TerraceRise);
        return scree + Maths.Lerp(cliffs + crags, spur, Maths.SmoothStep(0.9f, 0.99f, heading));
    }

    /// <summary>1 inside the inner radius, easing to 0 at the outer.</summary>
    private static float Within(Vector2 point, Vector2 center, float inner, float outer) =>
        Maths.SmoothStep(outer, inner, Vector2.Distance(point, center));

    /// <summary>The greater of two distances, with the corner between them rounded.</summary>
    private static float Join(float a, float b) => (a + b + MathF.Sqrt((a - b) * (a - b) + 40)) / 2;
}
