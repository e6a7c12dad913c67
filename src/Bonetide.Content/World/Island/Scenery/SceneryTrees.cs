/*
 * Builds the large scenery trees, each with a detailed mesh, a simpler one from 60 metres and a
 * bare outline from 150. Palm, Broadleaf and Pine shape the three looks from shared numbers, so
 * that the silhouette holds when one replaces another. They all end in Tree, which attaches the
 * distances, the shadow and a trunk collider. Variety comes from seeds rather than from random
 * state, so a given seed repeats its tree.
 */
using static Bonetide.Content.Palette;
using static Bonetide.Engine.Shapes;

namespace Bonetide.Content;

/// <summary>The old trees, which tower over the ones that can be felled.</summary>
public static class SceneryTrees
{
    // Metres from which the simpler and the simplest looks are drawn.
    private const float Far = 60;
    private const float Horizon = 150;

    /// <summary>
    /// Static initializers run in the order they are written, and the tree sets below read both
    /// colours while they are built. Keep these two above them, or the trees would get default
    /// colours.
    /// </summary>
    private static readonly Color Sunlit = Color.Hex(0x8CC44A);
    private static readonly Color Needles = Color.Hex(0x24604A);

    public static SceneryKind[] Palms { get; } = [Palm(11.5f, 1.6f, 1), Palm(9.5f, 3.6f, 2), Palm(13, 2.6f, 3)];
    public static SceneryKind[] Broadleaves { get; } =
    [Broadleaf(FoliageDark, Sunlit, 1), Broadleaf(Needles, Foliage, 2), Broadleaf(FoliageDark, Color.Hex(0xB0C84C), 3)];
    public static SceneryKind[] FlameTrees { get; } = [Broadleaf(Color.Hex(0xB8382E), Color.Hex(0xFA8A3C), 4)];
    public static SceneryKind[] Pines { get; } = [Pine(1), Pine(2)];

    /// <summary>Rounded masses of leaves, lighter toward the top.</summary>
    public static Shape Crown(
        Color shade,
        Color light,
        int corners,
        int seed,
        params (float X, float Y, float Z, float Radius)[] masses
    ) =>
        Merge(
                masses.Select(
                    (mass, i) =>
                        Rock(shade, mass.Radius, seed * 10 + i, corners).Scale(1, 0.62f, 1).At(mass.X, mass.Y, mass.Z)
                )
            )
            .Gradient(shade, light)
            .Vary(0.06f, seed);

    /// <summary>
    /// The point where the trunk ends also anchors the fronds and the outline's spikes, so height
    /// and lean can change without the crown coming loose in any of the three looks.
    /// </summary>
    private static SceneryKind Palm(float height, float lean, int seed)
    {
        var top = new Vector3(0, height, lean);
        // Bark rings come from cutting the height into nine bands and shading the even ones
        // lighter. On a palm of 11.5, a face at 3 falls in band 2 and is light, while one at 4
        // falls in band 3 and is dark.
        var near =
            Trunk(5, 3).Paint(face => PalmBark.Shade((int)(face.Center.Y / height * 9) % 2 == 0 ? 1.08f : 0.92f))
            + Many(8, i => Frond(i, 8, 62, FoliageDark, 4, 0.5f))
            + Many(5, i => Frond(i + 0.4f, 5, 28, Foliage, 4, 0.5f))
            + Cone(Moss, 0.42f, 1, 5).Pitch(180).At(top).Up(0.25f);
        // Both rings keep their pitch and the trunk its curve, while the fronds drop from 13 to 8
        // and lose their notches.
        var far =
            Trunk(3, 1)
            + Many(5, i => Frond(i, 5, 62, FoliageDark, 2, 0))
            + Many(3, i => Frond(i + 0.4f, 3, 28, Foliage, 2, 0));
        var outline = Rod(PalmBark, Vector3.Down, top, 0.38f, 3, 0) + Spike().Radial(6).At(top);
        return Tree(near.Vary(0.05f), far, outline, trunkRadius: 0.36f, shadow: 1.3f);

        static Shape Spike() =>
            Polygon(Foliage.Shade(0.85f), Vector3.Zero, new(0.5f, 1.3f, 1.9f), new(-0.3f, -1.3f, 4));

        // The lean grows slowly at first: 12 percent of it at 0.3 of the height and half at 0.68.
        // For height 11.5 and lean 1.6 that is 0.19 at 3.45 and 0.8 at 7.82, so the upper trunk
        // does most of the bending. The foot starts below ground to hide its end on slopes.
        Shape Trunk(int sides, int steps) =>
            CurvedTube(
                PalmBark,
                sides,
                steps,
                (0, -0.5f, 0, 0.42f),
                (0, height * 0.3f, lean * 0.12f, 0.25f),
                (0, height * 0.68f, lean * 0.5f, 0.2f),
                (0, height, lean, 0.17f)
            );

        // Index may be a fraction, which turns the upper ring between the lower fronds: 1.4 of 5
        // with seed 1 gives 360 × 1.4 / 5 + 25 = 125.8 degrees. The hashes see only its whole
        // part, and count is added to the pitch hash so that rings of different size droop
        // differently.
        Shape Frond(float index, int count, float pitch, Color color, int segments, float notches) =>
            Leaf(Color.Lerp(color, Sunlit, 0.25f + 0.4f * Hash.Unit(seed, (int)index)), 5, 1.55f, 88, segments, notches)
                .Pitch(pitch + 12 * Hash.Signed(seed, (int)index, count))
                .Yaw(360 * index / count + seed * 25)
                .At(top);
    }

    /// <summary>
    /// The first mass is the middle of the crown and the other four sit about a quarter turn apart,
    /// 3.7 out. Lift raises a mass and shrinks it: 0.5 gives a height of 10 and a radius of 2.95.
    /// </summary>
    private static SceneryKind Broadleaf(Color shade, Color light, int seed)
    {
        var bark = Color.Lerp(Bark, Driftwood, 0.25f);
        (float X, float Y, float Z, float Radius)[] masses =
        [
            (0.3f, 12.4f, 0, 4.3f),
            .. Enumerable
                .Range(0, 4)
                .Select(i =>
                    (Turn: MathF.SinCos(i * 1.57f + 0.4f * Hash.Signed(seed, i)), Lift: Hash.Signed(seed, i, 1))
                )
                .Select(bough =>
                    (3.7f * bough.Turn.Sin, 9.4f + 1.2f * bough.Lift, 3.7f * bough.Turn.Cos, 3.1f - 0.3f * bough.Lift)
                ),
        ];
        var trunk = Tube(
                bark,
                6,
                (0, -0.8f, 0, 1.25f),
                (0, 1.1f, 0, 0.74f),
                (0.2f, 5, 0.1f, 0.55f),
                (0.2f, 11, 0, 0.3f)
            )
            .Paint(Color.Lerp(bark, Moss, 0.7f), face => face.Center.Y < 1);
        var roots = Rod(Color.Lerp(bark, Moss, 0.45f), new(0, 1.5f, 0.3f), new(0, -0.5f, 1.9f), 0.42f, 3, 0.2f)
            .Radial(4);
        // Skips the middle mass, which the trunk itself reaches, so that entry must stay first.
        // Each bough ends 0.5 below the centre of its mass, well within the leaves, as even a
        // radius of 3.1 squashed by 0.62 leaves about 1.9 there.
        var boughs = Merge(
            masses
                .Skip(1)
                .Select(mass =>
                    Rod(bark, new(0.2f, mass.Y - 5, 0.1f), new(mass.X, mass.Y - 0.5f, mass.Z), 0.3f, 3, 0.16f)
                )
        );
        // The near and far crowns share seed and masses and differ only in corners, so the lumps
        // stay in place at the switch. The outline replaces all five with one mass of radius 6.3.
        return Tree(
            (trunk + roots + boughs).Vary() + Crown(shade, light, 20, seed, masses),
            Lathe(bark, 4, (1, -0.8f), (0.6f, 2), (0, 11)) + Crown(shade, light, 12, seed, masses),
            Cone(bark, 0.9f, 12, 3).Up(-0.8f) + Crown(shade, light, 15, seed, (0, 10.6f, 0, 6.3f)),
            trunkRadius: 0.9f,
            shadow: 4.5f
        );
    }

    private static SceneryKind Pine(int seed)
    {
        return Tree(
            Cone(Bark, 0.55f, 13, 6).Up(-0.6f).Vary() + Tiers(6, 8).Jitter(0.22f, seed).Vary(0.07f),
            Cone(Bark, 0.55f, 9, 3).Up(-0.6f) + Tiers(4, 6),
            Cone(Bark, 0.55f, 9, 3).Up(-0.6f) + Tiers(3, 4),
            trunkRadius: 0.5f,
            shadow: 2.6f
        );

        // Fewer tiers are made taller, so the tip stays near the same height: six cones of 3.4
        // with the last at 11.5 reach about 14.9, and three of 5.4 with the last at 9.9 reach
        // about 15.3. Radii shrink from 3.3 with each step up.
        Shape Tiers(int count, int sides) =>
            Many(
                    count,
                    i =>
                        Cone(Needles, 3.3f - 2.5f * i / count, 1.4f + 12f / count, sides)
                            .Yaw(i * 37 * seed)
                            .Up(3.2f + 10f * i / count)
                )
                .Gradient(Needles, Color.Lerp(FoliageDark, Sunlit, 0.2f * seed));
    }

    /// <summary>
    /// The capsule is upright on the tree's origin and spans -1.5 to 5.5, so it blocks at the trunk
    /// but follows neither a palm's lean nor the crown.
    /// </summary>
    private static SceneryKind Tree(Shape near, Shape far, Shape outline, float trunkRadius, float shadow) =>
        new(near, Material.Tree)
        {
            Lods = [new(far, Far), new(outline, Horizon)],
            ContactShadow = shadow,
            Solid = () =>
                new CapsuleCollider
                {
                    Radius = trunkRadius,
                    Height = 7,
                    Center = new(0, 2, 0),
                },
        };
}
