using static Bonetide.Content.Palette;
using static Bonetide.Content.Props;
using static Bonetide.Engine.Shapes;

namespace Bonetide.Content;

/// <summary>The bow and the crossbow, held at the origin and shooting along +Z, with their moving pieces apart.</summary>
public static class BowShapes
{
    /// <summary>Where the string meets the bow's upper limb, in metres; the lower one mirrors it.</summary>
    public static readonly Vector3 BowTip = new(0, 0.56f, -0.19f);

    /// <summary>Where the string meets the crossbow's right limb, in metres; the left one mirrors it.</summary>
    public static readonly Vector3 CrossbowTip = new(0.32f, 0.08f, 0.3f);

    /// <summary>Where the crossbow holds its string and the tail of its bolt when loaded, in metres.</summary>
    public static readonly Vector3 CrossbowLatch = new(0, 0.085f, 0.08f);

    public static Shape Bow() => BowStave() + Cord(BowTip, BowTip with { Y = 0 }).MirrorY();

    public static Shape BowStave() =>
        (
            (
                CurvedTube(
                    Wood,
                    5,
                    3,
                    (0, 0, 0, 2),
                    (0, 16, 1, 2.3f),
                    (0, 36, -6, 2),
                    (0, 52, -17.5f, 1.4f),
                    (0, 61, -17, 0.8f)
                ) + Ball(Bone, 2, 0).At(BowTip * 100)
            ).MirrorY()
            + Binding(LeatherDark, 2.9f, 14, 5).Up(-7)
            + Binding(Red, 2.9f, 3, 1).At(0, 7, 0.7f).MirrorY()
        ).FromCentimetres();

    public static Shape Crossbow() =>
        CrossbowStock() + Cord(CrossbowTip, CrossbowLatch).MirrorX() + Bolt().At(CrossbowLatch);

    public static Shape CrossbowStock() =>
        (
            Profile(
                Wood,
                5.5f,
                0.9f,
                (48, 7.5f),
                (48, 2.5f),
                (6, 0.5f),
                (-2, -4),
                (-8, -3),
                (-27, -9),
                (-28, 3),
                (-6, 5),
                (2, 7.5f)
            )
            + CurvedTube(Steel, 4, 3, (0, 5.5f, 43, 2.5f), (17, 6.5f, 40, 2.1f), (32, 8, 30, 1.2f)).MirrorX()
            + Box(IronDark, 7, 6.5f, 5, 0.6f).At(0, 4.5f, 43)
            + Ring(IronDark, 5, 0.9f, 6).At(0, 5, 52)
            + Box(Brass, 6.2f, 3, 6, 0.5f).At(0, 7, 5)
            + Tube(IronDark, 4, (0, 1, 9, 0.8f), (0, -4, 7, 0.7f), (0, -8, 1, 0.5f))
        ).FromCentimetres();

    /// <summary>One half of a string, between two points in metres.</summary>
    public static Shape Cord(Vector3 from, Vector3 to, float radius = 0.004f) => Rod(Tarpaulin, from, to, radius, 4);

    /// <summary>An arrow with its nock at the origin and its point along +Z.</summary>
    public static Shape Arrow() => Shaft(72, Red);

    public static Shape Bolt() => Shaft(42, White);

    private static Shape Shaft(float length, Color feathers) =>
        (
            Cylinder(WoodLight, 0.7f, length - 5, 5)
            + Blade(Steel, SteelBright, 0.8f, true, (-8, -0.5f, 0.5f), (-7, -2.4f, 2.4f), (0, 0, 0)).Up(length)
            + Polygon(feathers, new(0, 3, 0.5f), new(0, 0.5f, 3.4f), new(0, 8, 3), new(0, 13, 0.5f)).Radial(3)
        )
            .Pitch(90)
            .FromCentimetres();
}
