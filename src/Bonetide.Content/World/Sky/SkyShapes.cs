/*
 * Builds the sky's meshes once, when the class is first used, at about unit size for SkyTemplate
 * to scale to metres. Stars and clouds are made by index, and each varying quantity draws on Hash
 * with its own channel number, so no random generator is shared between them.
 */
using static Bonetide.Engine.Shapes;

namespace Bonetide.Content;

/// <summary>The meshes of the sky, around an origin from which they are a distance of about 1 away.</summary>
public static class SkyShapes
{
    private const int CloudCount = 19;
    private const int StarCount = 520;

    /// <summary>
    /// Degrees above the horizon, packed closely around 0. It has to stay above Dome, whose
    /// initialiser reads it, because static initialisers run in text order.
    /// </summary>
    private static readonly float[] DomeHeights = [-90, -4, 0, 1.5f, 3, 5, 8, 12, 16, 21, 27, 34, 42, 52, 64, 78, 90];

    public static Mesh Dome { get; } =
        Lathe(
            Color.White,
            32,
            [.. DomeHeights.Select(height => Direction(height, 0)).Select(at => (MathF.Abs(at.Z), at.Y))]
        );

    public static Mesh Stars { get; } = Many(StarCount, Star);

    /// <summary>The sky has no depth buffer, so the faces are in order from far to near.</summary>
    public static Mesh Clouds { get; } =
        new Shape(Many(CloudCount, Cloud).Faces.OrderByDescending(face => face.Center.Length()));

    /// <summary>Of radius 1, facing along Z.</summary>
    public static Mesh Moon { get; } =
        Disc(Color.Hex(0xEEF2FF), 1, 14)
        + Crater(0.26f, -0.35f, 0.35f)
        + Crater(0.17f, 0.42f, 0.3f)
        + Crater(0.32f, 0.2f, -0.42f)
        + Crater(0.11f, -0.52f, -0.3f)
        + Crater(0.09f, 0.08f, 0.72f);

    public static Mesh MoonHalo { get; } = SoftDisc.Make(Color.Hex(0x8FB0FF, 0.35f));

    private static Vector3 Direction(float height, float bearing) =>
        Quaternion.Euler(-height, bearing, 0).Rotate(Vector3.Forward);

    private static Shape Disc(Color color, float radius, int corners)
    {
        // A fan from corner 0: four corners give the faces (0, 1, 2) and (0, 2, 3).
        return new(Enumerable.Range(1, corners - 2).Select(i => new Face(Corner(0), Corner(i), Corner(i + 1), color)));

        Vector3 Corner(int i) => Quaternion.Euler(0, 0, 360f * i / corners).Rotate(Vector3.Up * radius);
    }

    private static Shape Crater(float radius, float x, float y) => Disc(Color.Hex(0xD3DBF2), radius, 7).At(x, y, 0);

    private static Shape Star(int index)
    {
        // The fourth power leaves few stars bright: a hash of 0.5 gives only 0.06.
        var brightness = MathF.Pow(Hash.Unit(index, 1), 4);
        var color = Color
            .Lerp(Color.Hex(0xB4CBFF), Color.Hex(0xFFF1D2), Hash.Unit(index, 2))
            .WithAlpha(0.6f + 0.4f * brightness);
        // The arcsine spreads stars evenly by area over the upper half of the sphere: 0.5 gives 30
        // degrees, and half the sphere's upper area lies below that.
        var height = MathF.Asin(Hash.Unit(index, 3)) * Maths.RadToDeg;
        return Disc(color, 0.0017f + 0.0026f * brightness, 4).At(0, 0, 1).Pitch(-height).Yaw(360 * Hash.Unit(index, 4));
    }

    private static Shape Cloud(int index)
    {
        // Three to five puffs, fewer than the 8 seeds that index * 8 + puff sets aside for a
        // cloud, so no two clouds share a seed.
        var puffs = 3 + (int)(3 * Hash.Unit(index, 5));
        var distance = 0.36f + 0.64f * Hash.Unit(index, 6);
        return Many(puffs, puff => Puff(index * 8 + puff, (puff + 0.5f) / puffs))
            .Scale((0.025f + 0.035f * distance) * (0.75f + 0.6f * Hash.Unit(index, 7)))
            .At(0, 0.07f + 0.1f * Hash.Unit(index, 8), distance)
            .Yaw(360f / CloudCount * (index + 0.45f * Hash.Signed(index, 9)));
    }

    /// <summary>A flat-bottomed lump at a share of the way along its cloud, which is tallest in the middle.</summary>
    private static Shape Puff(int seed, float along)
    {
        // With three puffs, along is 1/6, 1/2 and 5/6, which gives radii of 0.675, 1 and 0.675
        // before the random part.
        var radius = (0.35f + 0.65f * MathF.Sin(along * MathF.PI)) * (1 + 0.25f * Hash.Signed(seed, 1));
        return Lathe(Color.White, 7, (0.7f, -0.2f), (1, 0.08f), (0.8f, 0.52f), (0.35f, 0.8f), (0, 0.84f))
            .Yaw(seed * 47)
            .Jitter(0.09f, seed)
            .Scale(radius)
            .At((along - 0.5f) * 3.4f, 0, 0.5f * Hash.Signed(seed, 2));
    }
}
