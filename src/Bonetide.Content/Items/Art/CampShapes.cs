/*
 * Composes camp objects from simple solids, which are placed, copied by mirroring, repeating or
 * turning, and joined with +. The order of the chained calls matters: a step acts on what has been
 * built so far, so paint or an offset given before Radial or Yaw is carried round with the copies.
 * Both crates share the Crate helper. The loom's frame and shuttle can also be had separately, and
 * Loom joins them at ShuttleRest.
 */
using static Bonetide.Content.Palette;
using static Bonetide.Content.Props;
using static Bonetide.Engine.Shapes;

namespace Bonetide.Content;

/// <summary>Crates and work stations at full size, in metres, standing on the origin and facing +Z. Fire and moving parts are apart.</summary>
public static class CampShapes
{
    /// <summary>Where the furnace's fire burns.</summary>
    public static readonly Vector3 FurnaceHearth = new(0, 0.2f, 0.66f);

    /// <summary>Where the loom's shuttle rests; it runs along X.</summary>
    public static readonly Vector3 ShuttleRest = new(0, 0.98f, 0.06f);

    /// <summary>
    /// The brace runs between the inner corners of the frame, and being as deep as the crate it
    /// shows at front and back.
    /// </summary>
    public static Shape SmallCrate() =>
        Crate(0.7f, 0.62f, 0.7f, WoodLight.Shade(0.9f), Wood) + Box(Wood, 0.09f, 0.72f, 0.7f).Roll(48).Up(0.31f);

    /// <summary>
    /// The lid overhangs by 4 cm a side, and the iron bands reach 0.83 m, 2 cm above the lid's top.
    /// </summary>
    public static Shape LargeCrate() =>
        Crate(1.4f, 0.72f, 0.8f, Wood, Bark)
        + (
            Box(Wood.Shade(1.1f), 1.48f, 0.1f, 0.88f, 0.025f).Up(0.76f)
            + Box(IronDark, 0.1f, 0.83f, 0.9f, 0.015f).At(0.4f, 0.415f, 0).MirrorX()
            + Box(Brass, 0.14f, 0.2f, 0.05f, 0.015f).At(0, 0.66f, 0.44f)
            + Ring(Rope, 0.1f, 0.022f, 6).Roll(100).At(0.71f, 0.42f, 0).MirrorX()
        ).Vary();

    /// <summary>
    /// The logs lean inwards by 52° and meet near the middle. Their tips end at about 0.4 m, so the
    /// coal paint above 0.36 m chars just the ends.
    /// </summary>
    public static Shape Campfire() =>
        (
            Many(
                9,
                i =>
                    Rock(i % 3 == 0 ? StoneLight : Stone, 0.17f, i, 10)
                        .Scale(1.15f, 0.8f, 0.9f)
                        .At(0, 0.06f, 0.52f)
                        .Yaw(i * 40)
            )
            + Lathe(Coal, 9, (0.5f, -0.05f), (0.4f, 0.04f), (0, 0.07f)).Speckle(Ash, 0.4f)
            + Log(0.06f, 0.55f, 5).Pitch(-52).At(0, 0.06f, 0.4f).Paint(Coal, face => face.Center.Y > 0.36f).Radial(5)
        ).Vary(0.08f);

    public static Shape Furnace()
    {
        // The profile climbs the outside, crosses the rim at 1.72 m and goes back down to 1.5 m,
        // which makes the dark mouth of the chimney.
        var dome = Lathe(
            9,
            (0.66f, -0.1f, Clay),
            (0.68f, 0.45f, Clay),
            (0.58f, 0.85f, Clay),
            (0.3f, 1.2f, Clay),
            (0.24f, 1.58f, Clay),
            (0.3f, 1.6f, StoneDark),
            (0.3f, 1.72f, StoneDark),
            (0.19f, 1.72f, Ash),
            (0.17f, 1.5f, Coal),
            (0, 1.5f, Coal)
        );
        // Up before Roll swings the seven blocks along a half circle of 0.32 m, from -90° to 90°;
        // the side posts stand under its ends.
        var arch =
            Many(7, i => Box(StoneLight, 0.17f, 0.14f, 0.34f, 0.025f).Up(0.32f).Roll(i * 30 - 90)).Up(0.4f)
            + Box(StoneLight, 0.15f, 0.22f, 0.34f, 0.025f).At(0.32f, 0.21f, 0).MirrorX();
        // The rocks run from 54° to 306°, which keeps the front clear for the fire's mouth.
        return (
            dome.Jitter(0.015f)
            + arch.At(0, 0, 0.64f)
            + Extrude(Coal, 0.2f, 0, (-0.28f, 0.1f), (0.28f, 0.1f), (0.28f, 0.55f), (0, 0.72f), (-0.28f, 0.55f))
                .At(0, 0, 0.6f)
            + Box(Stone, 0.86f, 0.22f, 0.5f, 0.04f).At(0, 0.02f, 0.68f)
            + Many(8, i => Rock(Stone, 0.23f, i, 9).At(0, 0.1f, 0.62f).Yaw(54 + i * 36))
        ).Vary(0.08f);
    }

    public static Shape Loom() => LoomFrame() + Shuttle().At(ShuttleRest);

    public static Shape LoomFrame()
    {
        var side =
            Box(Wood, 0.1f, 1.65f, 0.1f).Up(0.8f)
            + Box(Bark, 0.13f, 0.12f, 0.9f).Up(0.04f)
            + Rod(Wood, new(0, 0.08f, 0.36f), new(0, 0.6f, 0), 0.04f, 4).MirrorZ();
        // Ten threads stand 0.1 m apart from -0.45 to 0.45. The five bands of cloth end at 0.93 m,
        // overlapping the threads' lower ends and staying below the shuttle.
        return (
            side.At(0.62f, 0, 0).MirrorX()
            + Log(0.06f, 1.56f, 6).Roll(90).At(0.78f, 0.36f, 0.06f).Repeat(2, 0, 1.14f, 0)
            + Rod(Tarpaulin, new(-0.45f, 0.9f, 0.03f), new(-0.45f, 1.5f, 0.1f), 0.014f, 3).Repeat(10, 0.1f, 0, 0)
            + Many(
                5,
                i =>
                    Box(
                            i == 1 ? Red
                                : i == 3 ? Blue
                                : Tarpaulin,
                            1,
                            0.1f,
                            0.025f
                        )
                        .At(0, 0.48f + i * 0.1f, 0.04f)
            )
            + Cylinder(Tarpaulin, 0.1f, 1.02f).Roll(90).At(0.51f, 0.36f, 0.06f)
            + Box(WoodLight, 1.34f, 0.05f, 0.04f).At(0, 1.24f, 0.1f)
        ).Vary();
    }

    /// <summary>
    /// Turned around the upright axis, then rolled to lie along X.
    /// </summary>
    public static Shape Shuttle() =>
        Lathe(5, (0, -0.2f, WoodRed), (0.04f, -0.08f, WoodRed), (0.04f, 0.08f, Red), (0, 0.2f, WoodRed)).Roll(90);

    public static Shape RainCatcher()
    {
        // Dropping the faces that look straight up opens the funnel; its slopes are too steep to
        // match. Points on the X or Z axis are then drawn in and slightly down, while the rim's
        // diagonal corners, where X * Z is about 0.36, stay out at the poles. The yaw has to come
        // first, as the test reads the turned positions.
        var canvas = Lathe(8, (0.06f, 0.92f, Tarpaulin), (0.42f, 1.12f, Tarpaulin), (0.85f, 1.42f, Tarpaulin))
            .Without(face => face.Normal.Y > 0.99f)
            .Yaw(22.5f)
            .Deform(point => MathF.Abs(point.X * point.Z) < 0.01f ? point * new Vector3(0.66f, 0.96f, 0.66f) : point);
        // The canvas is a thin sheet seen from above and below, hence two-sided. The barrel's
        // profile turns inwards at the rim and ends in water 6 cm lower.
        return (
            canvas.TwoSided()
            + (
                Rod(PalmBark, new(0.5f, -0.1f, 0.5f), new(0.61f, 1.56f, 0.61f), 0.045f, 5)
                + Binding(Rope, 0.065f, 0.1f, 1, 5).At(0.6f, 1.36f, 0.6f)
            ).Radial(4)
            + Lathe(
                9,
                (0.3f, 0, Wood),
                (0.325f, 0.1f, Wood),
                (0.35f, 0.17f, IronDark),
                (0.38f, 0.42f, Wood),
                (0.395f, 0.49f, IronDark),
                (0.39f, 0.58f, Wood),
                (0.34f, 0.58f, WoodLight),
                (0.33f, 0.52f, Bark),
                (0, 0.52f, Water)
            )
        ).Vary(0.08f);
    }

    /// <summary>
    /// Width, height and depth are the outer size of the frame; the planks lie 2.5 cm inside it at
    /// the sides and end 2 cm below its top.
    /// </summary>
    private static Shape Crate(float width, float height, float depth, Color planks, Color frame)
    {
        const float Batten = 0.09f;
        // Centre of a corner post: for a width of 0.7, x is 0.305 and the post ends at 0.35.
        var (x, z) = ((width - Batten) / 2, (depth - Batten) / 2);
        // Shortened by two battens to fit between the posts without overlapping them: 0.52 m for a
        // width of 0.7.
        var rim =
            Box(frame, width - 2 * Batten, Batten, Batten).At(0, 0, z).MirrorZ()
            + Box(frame, Batten, Batten, depth - 2 * Batten).At(x, 0, 0).MirrorX();
        return (
            Many(
                4,
                i =>
                    Box(planks.Shade(i % 2 == 0 ? 1 : 0.88f), width - 0.05f, height / 4 - 0.005f, depth - 0.05f)
                        .Up((i + 0.5f) * (height / 4 - 0.005f))
            )
            + rim.Up(Batten / 2).Repeat(2, 0, height - Batten, 0)
            + Box(frame, Batten, height, Batten).At(x, height / 2, z).MirrorX().MirrorZ()
        ).Vary();
    }
}
