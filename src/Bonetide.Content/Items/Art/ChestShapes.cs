/*
 * Assembles four chest models from primitive solids and keeps each after its first request, so
 * later reads return the same Shape. The properties combine parts from the private builders, and
 * the finished sum then goes through Vary as one piece. Y is height, X width and Z depth, measured
 * from the ground at zero. Many parts overlap or stand about a centimetre proud of each other, so
 * moving one means checking its neighbours' numbers.
 */
using static Bonetide.Content.Palette;
using static Bonetide.Engine.Shapes;

namespace Bonetide.Content;

/// <summary>The four kinds of chest, standing on the origin with their locks toward +Z.</summary>
public static class ChestShapes
{
    public static Shape Basic => field ??= SeaChest(Wood, IronDark, Iron, 0.95f, 0.6f, 0.42f).Vary();

    /// <summary>
    /// The skull rests on the front slope of the lid: the lid starts at 0.49 and is 0.27 high, so
    /// at height 0.66 its surface lies about 0.27 in front of the centre, just behind the skull's
    /// 0.285.
    /// </summary>
    public static Shape Epic =>
        field ??= (
            SeaChest(Navy, Gold, Gold, 1.15f, 0.72f, 0.48f) + Skull().At(0, 0.66f, 0.285f) + SpiltCoins()
        ).Vary();

    /// <summary>
    /// The straw's top is at 0.26 + 0.25 = 0.51, so 0.52 puts the provisions on it; change the two
    /// together.
    /// </summary>
    public static Shape Food => field ??= (SlattedCrate() + Provisions().Up(0.52f)).Vary();

    public static Shape Military => field ??= ArmsCrate().Vary();

    private static Shape SeaChest(Color boards, Color bands, Color fittings, float width, float depth, float height)
    {
        var radius = depth / 2;
        // Three boards share the height, the middle one darker; at height 0.42 their centres are
        // 0.07, 0.21 and 0.35.
        var body = Many(
            3,
            i => Box(boards.Shade(1 - 0.07f * (i % 2)), width, height / 3, depth, 0.012f).Up(height / 3 * (i + 0.5f))
        );
        var lid = Vault(boards.Shade(1.08f), width, radius).Up(height + 0.01f);
        var band =
            Box(bands, 0.08f, height, depth + 0.03f).Up(height / 2) + Vault(bands, 0.08f, radius + 0.02f).Up(height);
        // Spreads the rivets from 0.1 above the ground to 0.08 below the top: at height 0.42 the
        // step is 0.12, giving 0.1, 0.22 and 0.34.
        var rivets = Ball(fittings, 0.018f, 0)
            .At(0, 0.1f, radius + 0.015f)
            .Repeat(3, 0, (height - 0.18f) / 2, 0)
            .MirrorZ();
        var rim = Box(bands, width + 0.03f, 0.05f, depth + 0.035f, 0.008f);
        var padlock =
            Box(fittings, 0.14f, 0.17f, 0.04f, 0.012f) + Box(Coal, 0.025f, 0.06f, 0.02f).At(0, -0.015f, 0.015f);
        var handle = Ring(fittings, 0.07f, 0.014f, 8).Roll(90).At(width / 2 + 0.02f, height * 0.55f, 0);
        // One side is built and then mirrored. The upper rim covers the 0.01 gap between boards
        // and lid; the lower one, 0.05 thick and raised by half that, stands on the ground.
        return body
            + lid
            + ((band + rivets).At(width * 0.35f, 0, 0) + handle).MirrorX()
            + rim.Up(height)
            + rim.Up(0.025f)
            + padlock.At(0, height - 0.03f, radius + 0.03f);
    }

    /// <summary>
    /// Traces a flattened arch of seven (Z, Y) points, 30 degrees apart, from the front edge over
    /// the crown to the back; radius 0.3 gives a crown 0.225 high.
    /// </summary>
    private static Shape Vault(Color color, float width, float radius) =>
        Profile(
            color,
            width,
            0,
            [
                .. Enumerable
                    .Range(0, 7)
                    .Select(i => (radius * MathF.Cos(i * MathF.PI / 6), 0.75f * radius * MathF.Sin(i * MathF.PI / 6))),
            ]
        );

    private static Shape Skull() =>
        (
            Ball(Bone, 0.085f).Scale(1, 0.9f, 0.6f)
            + Box(Bone, 0.09f, 0.06f, 0.06f, 0.01f).At(0, -0.08f, 0.01f)
            + Ball(Red, 0.024f, 0).At(0.035f, -0.005f, 0.04f).MirrorX()
        ).Pitch(-25);

    /// <summary>
    /// Hashing the index scatters the coins the same way on each build, and the differing second
    /// arguments keep X and Z from moving together. Stack heights cycle through one, two and three
    /// times 0.014.
    /// </summary>
    private static Shape SpiltCoins() =>
        Many(
            9,
            i =>
                Cylinder(Gold, 0.04f, 0.014f * (1 + i % 3), 7)
                    .At(0.55f * Hash.Signed(i, 1), 0, 0.52f + 0.1f * Hash.Signed(i, 2))
        );

    private static Shape SlattedCrate()
    {
        // Rows sit at 0.1, 0.28 and 0.46; slats 0.14 high leave gaps of 0.04, through which the
        // straw shows.
        var slats = (
            Box(WoodLight, 0.9f, 0.14f, 0.03f, 0.006f).At(0, 0, 0.3f).MirrorZ()
            + Box(WoodLight.Shade(0.92f), 0.03f, 0.14f, 0.6f, 0.006f).At(0.44f, 0, 0).MirrorX()
        )
            .Up(0.1f)
            .Repeat(3, 0, 0.18f, 0);
        var posts = Box(Wood, 0.08f, 0.58f, 0.08f, 0.01f).At(0.43f, 0.29f, 0.29f).MirrorX().MirrorZ();
        var straw = Box(Straw.Shade(0.7f), 0.84f, 0.5f, 0.55f).Up(0.26f);
        // The lid's boards start at the origin, so the pitch tips it about its lower edge before
        // it is moved behind the crate.
        var lid = (
            Box(WoodLight, 0.9f, 0.2f, 0.03f, 0.006f).Up(0.1f).Repeat(4, 0, 0.21f, 0)
            + Box(Wood, 0.07f, 0.8f, 0.03f).At(0.3f, 0.41f, 0.03f).MirrorX()
        )
            .Pitch(16)
            .At(0, 0, -0.53f);
        return slats + posts + straw + lid;
    }

    private static Shape Provisions()
    {
        var sack =
            Lathe(Tarpaulin, 7, (0.14f, -0.03f), (0.17f, 0.08f), (0.12f, 0.2f), (0.04f, 0.25f), (0.08f, 0.31f))
                .Jitter(0.01f) + Ring(Rope, 0.05f, 0.013f, 7).Up(0.25f);
        // Two rows of three: apple 4 is in column 4 % 3 = 1 and row 4 / 3 = 1, so at X 0.16 and Z
        // 0.18.
        var apples = Many(
            6,
            i => Ball(i % 3 == 0 ? Green : Red, 0.065f).At(0.03f + 0.13f * (i % 3), 0.04f, 0.05f + 0.13f * (i / 3))
        );
        var bottle = Lathe(
            6,
            (0.055f, 0, GrassDark),
            (0.055f, 0.16f, GrassDark),
            (0.02f, 0.22f, GrassDark),
            (0.02f, 0.29f, GrassDark),
            (0.016f, 0.32f, WoodLight)
        );
        return sack.At(-0.22f, 0, 0)
            + apples
            + bottle.Roll(-14).At(0.24f, -0.04f, -0.14f)
            + Ball(Bark, 0.1f).At(0.05f, 0.05f, -0.13f);
    }

    private static Shape ArmsCrate()
    {
        var paint = Color.Hex(0x56683F);
        // The boards span 0.06 to 0.4, resting on the strap's battens, which are 0.06 high; the
        // lid follows from 0.405 to 0.495, and the iron strap ends just above it at 0.505.
        var body = Box(paint, 1.35f, 0.17f, 0.55f, 0.012f).Up(0.145f).Repeat(2, 0, 0.17f, 0);
        var lid = Box(paint.Shade(1.15f), 1.4f, 0.09f, 0.2f, 0.014f).At(0, 0.45f, -0.2f).Repeat(3, 0, 0, 0.2f);
        var strap =
            Box(IronDark, 0.09f, 0.46f, 0.62f, 0.008f).Up(0.275f)
            + Box(WoodDark, 0.12f, 0.06f, 0.6f).Up(0.03f)
            + Box(Brass, 0.06f, 0.12f, 0.03f, 0.008f).At(0, 0.38f, 0.32f);
        var handle = CurvedTube(
            Rope,
            4,
            3,
            (0.67f, 0.3f, -0.12f, 0.018f),
            (0.73f, 0.2f, 0, 0.018f),
            (0.67f, 0.3f, 0.12f, 0.018f)
        );
        var crossedBlades = (Box(Tarpaulin, 0.34f, 0.03f, 0.01f) + Box(Tarpaulin, 0.025f, 0.09f, 0.01f).At(-0.1f, 0, 0))
            .Roll(32)
            .At(0, 0.23f, 0.277f)
            .MirrorX();
        var shot = Ball(Coal, 0.085f).At(0.1f, 0.08f, 0).Radial(3) + Ball(Coal, 0.085f).Up(0.21f);
        return body + lid + (strap.At(0.48f, 0, 0) + handle).MirrorX() + crossedBlades + shot.At(0.95f, 0, 0.1f);
    }
}
