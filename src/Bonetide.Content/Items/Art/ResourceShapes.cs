/*
 * Builds inventory materials by composing simple solids, repeating one part with different turns
 * where a pile or bundle is wanted. Flat goods such as plans and hides are drawn upright in the XY
 * plane and then pitched by -90, which turns their +Z face upwards, so details meant to be seen
 * are set towards +Z. Conversion from centimetres follows the joining, and Grounded comes after it
 * where tilting or rolling leaves the lowest point off the origin.
 */
using static Bonetide.Content.Palette;
using static Bonetide.Content.Props;
using static Bonetide.Engine.Shapes;

namespace Bonetide.Content;

/// <summary>Raw materials and plans, drawn in centimetres, lying on the origin.</summary>
public static class ResourceShapes
{
    public static Shape Firewood()
    {
        // The pale core is 48.4 long against the log's 48, so 0.2 shows at both ends. Dropping the
        // log by half its length before the pitch centres it along Z.
        var log = (Log(7, 48) + Cylinder(Wood, 3.4f, 48.4f, 6).Up(-0.2f)).Up(-24).Pitch(90);
        // Logs of radius 7 lying 14 apart carry a third about 12.1 higher; 18.4 is slightly less
        // than 6.5 + 12.1, so it beds in. The rolls show a different side of the same log.
        return (log.At(-7, 6.5f, 2) + log.Roll(20).At(7, 6.5f, -2) + log.Roll(50).Up(18.4f))
            .Vary(0.1f)
            .FromCentimetres();
    }

    /// <summary>
    /// The big stone reaches below zero, 9 - 15 * 0.85 = -3.75, and Flatten levels the underside so
    /// it sits flat.
    /// </summary>
    public static Shape Stones() =>
        (
            Rock(StoneLight, 15, 3).Scale(1.1f, 0.85f, 1).Up(9)
            + Rock(Stone, 8, 5, 12).At(-15, 4, 9)
            + Rock(StoneLight, 5.5f, 8, 10).At(8, 3, 16)
        )
            .Flatten(0)
            .FromCentimetres();

    /// <summary>
    /// Nuggets of radius 4.2 set 12 from the centre stand about 1.2 proud of the rock. Pitch grows
    /// from 25 to 95 as yaw winds round, spreading them from the crown to just past the middle.
    /// </summary>
    public static Shape IronOre() =>
        (
            Rock(StoneDark, 15, 11, 20).Speckle(Rust, 0.2f)
            + Many(8, i => Rock(Ore, 4.2f, i, 8).Up(12).Pitch(25 + i * 10).Yaw(i * 137))
        )
            .Up(10)
            .Flatten(0)
            .FromCentimetres();

    /// <summary>
    /// Crystal 0 stands nearly upright; crystals 1 to 5 lean 40 degrees at yaws 72 to 360, an even
    /// ring round it. Lengths fall from 26 to 19.
    /// </summary>
    public static Shape RichOre() =>
        (
            Rock(Flint, 14, 6).Scale(1.1f, 0.65f, 1).Up(5).Flatten(0)
            + Many(
                6,
                i =>
                    Lathe(i % 2 == 0 ? Gold : SteelBright, 5, (2.4f, 0), (4.4f - i * 0.3f, 20 - i), (0, 26 - i * 1.4f))
                        .Pitch(i == 0 ? 5 : 40)
                        .Yaw(i * 72)
                        .Up(4)
            )
        ).FromCentimetres();

    public static Shape Scrap()
    {
        // The outline returns to its first point, closing a ring with a hole of radius 3.4. Teeth
        // span 7.4 to 11.8, so they are rooted in the rim at 8.6.
        var cog =
            Lathe(Rust, 8, (3.4f, 0), (8.6f, 0), (8.6f, 3), (3.4f, 3), (3.4f, 0))
            + Box(Rust, 4, 3, 4.4f, 0.4f).At(0, 1.5f, 9.6f).Radial(8);
        var plate =
            Extrude(Iron, 1.2f, 0.3f, (-13, 0), (10, 0), (13, 9), (8, 11), (9, 17), (-2, 14), (-11, 18))
            + Gem(IronDark, 1.3f).At(-9, 4, 0.5f).Repeat(2, 0.6f, 9, 0);
        // The fourth number is the radius: 0 makes the point, and the jump from 1 to 2.6 makes the
        // head.
        var nail = Tube(
            Steel,
            4,
            (14, 1, 8, 0),
            (15, 12, 3, 1),
            (19, 18, 3, 1),
            (19.2f, 18.3f, 3, 2.6f),
            (19.8f, 19, 3, 2.6f)
        );
        return (
            cog.Speckle(Ore, 0.35f).Pitch(55).At(3, 9, 6) + plate.Speckle(Rust, 0.3f).Pitch(-20).At(-7, 2, -1) + nail
        )
            .FromCentimetres()
            .Grounded();
    }

    public static Shape Ingots()
    {
        // A box is centred on the origin, so lifting it by half its height stands it there.
        var ingot = Box(Steel, 10, 6, 25, 0.7f).Taper(0.8f).Up(3);
        // The lower pair lies 5.6 either side of the middle, leaving 1.2 between bars 10 wide; the
        // third rests across them at 6.
        return (ingot.Shade(0.88f).At(5.6f, 0, 0).MirrorX() + ingot.Yaw(65).Up(6)).FromCentimetres();
    }

    public static Shape Cloth()
    {
        Color[] stripes = [Tarpaulin, Blue, Tarpaulin, Red, Tarpaulin, Blue, Tarpaulin];
        // One stripe, 4 wide: the roll plus its loose end. The sheet leaves the top of the roll at
        // 12 and falls along a cubic curve to 0.2, so halfway along it is already down at about
        // 1.7.
        var band =
            Cylinder(Tarpaulin, 6, 4, 9).Roll(-90).Up(6)
            + Sheet(
                Tarpaulin,
                1,
                4,
                (across, along) => new(across * 4, 0.2f + 11.8f * MathF.Pow(1 - along, 3), 2 + along * 22)
            );
        // Seven stripes of 4 make 28, and starting at -14 centres them. Paint replaces the band's
        // base colour, and the 36 long core sticks out 4 at each side.
        return (
            Many(stripes.Length, i => band.Paint(stripes[i]).At(i * 4 - 14, 0, 0))
            + Cylinder(Wood, 1.8f, 36, 6).Roll(-90).At(-18, 6, 0)
        )
            .FromCentimetres()
            .Grounded();
    }

    public static Shape RopeCoil() =>
        (
            Coil(Rope, 11, 2.1f, 3, segments: 12).Up(2)
            + CurvedTube(Rope, 4, 2, (0, 12.7f, 11, 2.1f), (6, 10, 14, 2), (9, 3, 17, 2), (3, 2, 22, 2), (-6, 2, 22, 2))
        )
            .Vary(0.12f)
            .FromCentimetres();

    /// <summary>
    /// Only the right half is listed, from neck to tail. The mirrored half is appended in reverse
    /// so the outline stays one loop: (1.5, -26) is followed by (-1.5, -26), and it ends at (-3,
    /// 24).
    /// </summary>
    public static Shape Hide()
    {
        (float X, float Y)[] half =
        [
            (3, 24),
            (6, 17),
            (12, 17),
            (20, 21),
            (21, 15),
            (14, 8),
            (13, -5),
            (21, -13),
            (19, -20),
            (10, -16),
            (4, -18),
            (1.5f, -26),
        ];
        (float, float)[] outline = [.. half, .. half.Reverse().Select(point => (-point.X, point.Y))];
        return (
            Extrude(Leather, 1.6f, 0.7f, outline)
            + Extrude(Color.Lerp(Leather, WoodLight, 0.35f), 2.4f, 0.5f, outline).Scale(0.62f, 0.68f, 1)
        )
            .Pitch(-90)
            .FromCentimetres()
            .Grounded();
    }

    /// <summary>
    /// Each bone is centred before its roll so that they cross at the middle. The z offset of 3
    /// becomes height after the pitch, laying one over the other.
    /// </summary>
    public static Shape Bones() =>
        (LongBone(2, 34).Up(-17).Roll(48) + LongBone(2, 34).Up(-17).Roll(-48).At(0, 0, 3).Shade(1.05f))
            .Pitch(-90)
            .FromCentimetres()
            .Grounded();

    public static Shape AnimalFat() =>
        (
            Lathe(Wood, 9, (6, 0), (10.5f, 3), (12, 7), (10.8f, 7), (0, 4))
            + (Ball(Fat, 7.4f).At(1, 10, -2) + Ball(Fat, 5.4f).At(-4.4f, 8.6f, 2.6f) + Ball(Fat, 4.8f).At(4, 8.4f, 4))
                .Jitter(0.45f)
                .Gradient(Color.Lerp(Fat, Yellow, 0.5f), Fat)
        ).FromCentimetres();

    public static Shape SugarCane()
    {
        // The joint is 13 high, the same as the step used to repeat it, so copies stack without
        // gaps.
        var joint = Lathe(
            6,
            (2.5f, 0, WoodLight),
            (2.5f, 1.4f, Moss),
            (2, 2, Bamboo),
            (2.1f, 13, Bamboo),
            (0, 13, WoodLight)
        );
        var cane = joint.Repeat(4, 0, 13, 0).Up(-22) + Leaf(Foliage, 22, 5.5f, 60).Yaw(90).Up(26);
        return (
            cane.Roll(9).At(0, 0, 3.8f)
            + cane.Yaw(180).Roll(-9).At(0, -3, 3.8f)
            + cane.Roll(-1).At(0, 3, 2)
            + Binding(Rope, 5.4f, 5).At(0, -4, 3)
        )
            .Yaw(90)
            .FromCentimetres();
    }

    /// <summary>
    /// The scrolls are 20.6 long on a sheet of 20, showing 0.3 beyond each edge. The lines lie at
    /// 0.2, the sheet's front face.
    /// </summary>
    public static Shape Blueprint() =>
        (
            Box(Blue, 26, 20, 0.4f)
            + Scroll(Blue.Shade(1.2f), 2.2f, 20.6f).At(13, -10.3f, 1.6f)
            + Scroll(Blue.Shade(1.2f), 1.3f, 20.6f).At(-13, -10.3f, 1)
            + Drawing((-8, -6), (6, -6), (6, 1), (-1, 7), (-8, 1), (-8, -6))
            + Drawing((-3, -6), (-3, -1), (1, -1), (1, -6))
        )
            .Pitch(-90)
            .FromCentimetres()
            .Grounded();

    /// <summary>
    /// The star takes ten points 36 degrees apart with radii alternating between 7.6 and 3.4: point
    /// 0 is (0, 7.6) and point 1 about (2, 2.75). One knobbed roller is built and mirrored to the
    /// other end.
    /// </summary>
    public static Shape MasterBlueprint() =>
        (
            Box(Purple, 20, 24, 0.4f)
            + (Scroll(Purple.Shade(1.2f), 2.2f, 21).Up(-10.5f) + Ball(Gold, 2.3f, 0).Up(12.4f).MirrorY())
                .Roll(90)
                .At(0, 12, 1.2f)
                .MirrorY()
            + Extrude(
                Gold,
                1.8f,
                0.8f,
                [
                    .. Enumerable
                        .Range(0, 10)
                        .Select(i =>
                            (
                                MathF.Sin(i * MathF.Tau / 10) * (i % 2 == 0 ? 7.6f : 3.4f),
                                MathF.Cos(i * MathF.Tau / 10) * (i % 2 == 0 ? 7.6f : 3.4f)
                            )
                        ),
                ]
            )
        )
            .Turn(-90, 0, 0)
            .FromCentimetres()
            .Grounded();

    private static Shape Scroll(Color color, float radius, float length) =>
        Lathe(8, (radius, 0, White), (radius, length, color), (0, length, White));

    /// <summary>
    /// Draws one rod between each pair of neighbouring points, so n points give n - 1 rods. The
    /// line is not closed for the caller: a closed figure repeats its first point, as the six-point
    /// outline in Blueprint does.
    /// </summary>
    private static Shape Drawing(params (float X, float Y)[] line) =>
        Many(
            line.Length - 1,
            i => Rod(White, new(line[i].X, line[i].Y, 0.2f), new(line[i + 1].X, line[i + 1].Y, 0.2f), 0.55f, 4)
        );
}
