/*
 * Models the bushes, ferns, grasses and flowers as SceneryKinds that IslandScenery and GroundCover
 * place in many copies. No kind here sets Solid, so none gets a collider. Bush makes the larger
 * plants, with a simpler mesh for the distance; the rest pass through Small, which evens out their
 * lighting, shortens their draw distance and turns off their shadows.
 */
using static Bonetide.Content.Palette;
using static Bonetide.Engine.Shapes;

namespace Bonetide.Content;

/// <summary>The undergrowth, which feet pass through.</summary>
public static class SceneryPlants
{
    public static SceneryKind[] Bushes { get; } =
    [Bush(FoliageDark, Foliage, 1), Bush(GrassDark, Color.Hex(0x9CC84E), 2)];

    /// <summary>
    /// Seven fronds 51 degrees apart nearly close the circle; their pitch alternates between 14 and
    /// 36 degrees to give two tiers.
    /// </summary>
    public static SceneryKind Fern { get; } =
        Small(
            Many(
                7,
                i =>
                    Leaf(Color.Lerp(FoliageDark, Foliage, Hash.Unit(i) + 0.2f), 1.25f, 0.36f, 75, 3, 0.45f)
                        .Pitch(14 + i % 2 * 22)
                        .Yaw(i * 51)
            ),
            38
        );

    /// <summary>Pale, to be tinted like the ground that it grows on.</summary>
    public static SceneryKind Tuft { get; } = Small(Blades(13, 0.55f, 0.32f, 0.05f), 34);

    public static SceneryKind DuneGrass { get; } = Small(Blades(14, 0.2f, 0.8f, 0.028f), 50);

    /// <summary>
    /// Order matters: GroundCover takes its seed, 5 + i, and the offset of the drifts from the
    /// index, so reordering moves the flowers. A fifth kind would get seed 9, which the pebbles
    /// use.
    /// </summary>
    public static SceneryKind[] Flowers { get; } =
    [
        Blooms(White, Yellow),
        Blooms(Yellow, Orange),
        Blooms(Color.Hex(0xB57BE8), White),
        Blooms(Color.Hex(0xF2605A), Yellow),
    ];

    private static SceneryKind Bush(Color shade, Color light, int seed)
    {
        (float, float, float, float)[] masses =
        [
            (0, 0.45f, 0, 1),
            (0.85f, 0.25f, 0.3f, 0.7f),
            (-0.6f, 0.2f, 0.55f, 0.62f),
        ];
        var sprigs = Many(
            13,
            i =>
                Leaf(Color.Lerp(shade, light, 0.5f + 0.5f * Hash.Unit(i, seed)), 0.8f, 0.36f, 35, 2)
                    .Up(0.62f + 0.03f * i)
                    .Pitch(12 + 5 * i)
                    .Yaw(i * 137.5f)
                    .Up(0.25f)
        );
        return new(SceneryTrees.Crown(shade, light, 14, seed, masses) + sprigs, Material.Tree)
        {
            Lods = [new(SceneryTrees.Crown(shade, light, 9, seed, (0, 0.4f, 0.1f, 1.25f)), 32)],
            DrawDistance = 150,
            ContactShadow = 1.6f,
        };
    }

    /// <summary>
    /// Turning each blade 137.5 degrees past the last, at a distance that grows with the square
    /// root of i, covers the disc evenly. With 13 blades and a spread of 0.55, the first stands
    /// 0.08 m out and the last 0.53 m. The feet reach 0.08 m underground to hide their ends on
    /// slopes.
    /// </summary>
    private static Shape Blades(int count, float spread, float height, float halfWidth) =>
        Many(
            count,
            i =>
            {
                var tall = height * (0.55f + 0.6f * Hash.Unit(i, count));
                return Polygon(
                        Color.White.Shade(0.8f + 0.2f * Hash.Unit(i, 1)),
                        new(-halfWidth, -0.08f, 0),
                        new(halfWidth, -0.08f, 0),
                        new(0, tall, tall * 0.45f)
                    )
                    .Yaw(50 * Hash.Signed(i, 2))
                    .At(0, 0, spread * MathF.Sqrt((i + 0.3f) / count))
                    .Yaw(i * 137.5f);
            }
        );

    private static SceneryKind Blooms(Color petals, Color heart) =>
        Small(
            Many(
                4,
                i =>
                {
                    var tall = 0.3f + 0.07f * i;
                    var stem = Polygon(GrassDark, new(-0.015f, -0.08f, 0), new(0.015f, -0.08f, 0), new(0, tall, 0));
                    var head = Lathe(
                        5,
                        (0, -0.03f, petals),
                        (0.085f, 0.02f, petals),
                        (0.025f, 0.02f, petals),
                        (0, 0.03f, heart)
                    );
                    // The head is tilted before it is raised, so it leans about its own base and
                    // stays on the stem's tip.
                    return (stem + head.Pitch(20).Up(tall)).At(0, 0, 0.12f + 0.1f * i).Yaw(i * 137.5f);
                }
            ),
            36
        );

    private static SceneryKind Small(Shape plant, float drawDistance)
    {
        // Lit mostly from above, like the ground: thin leaves lit by their own facing would flicker between bright and black.
        var normals = plant.ToMesh().Normals;
        // Writes into the array in place while the kind receives the Shape, so the result counts
        // on ToMesh giving the mesh that the shape keeps. A sideways normal (1, 0, 0) becomes
        // about (0.32, 0.95, 0), and even a downward one ends up pointing up.
        for (var i = 0; i < normals.Length; i++)
            normals[i] = (normals[i] + 3 * Vector3.Up).Normalized;
        return new(plant, Material.Plant) { DrawDistance = drawDistance, CastsShadow = false };
    }
}
