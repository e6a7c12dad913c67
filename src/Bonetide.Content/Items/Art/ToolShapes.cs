/*
 * Builds tools from a haft, a head and the wrappings that hide where the two meet. Stone and flint
 * tools take their haft from Branch and their lashing from CrossLashing, while the hook and the
 * iron-headed tools shape their own handles. Heads are placed by absolute height along the haft,
 * so lengthening a haft does not move its head or lashing. Profile points read z, then height, and
 * tube points read x, y, z, radius.
 */
using static Bonetide.Content.Palette;
using static Bonetide.Content.Props;
using static Bonetide.Engine.Shapes;

namespace Bonetide.Content;

/// <summary>The tools, drawn in centimetres: the grip is at the origin, the haft runs up +Y and the working edge looks along +Z.</summary>
public static class ToolShapes
{
    /// <summary>
    /// The steel starts at 9, inside the brass collar that ends at 10, climbs to 32, then bends
    /// over towards +Z and down to radius 0 for the point. The ring hangs at -8.4 and, with a
    /// radius of 1.8, overlaps the pommel's foot at -7.
    /// </summary>
    public static Shape Hook() =>
        (
            Lathe(
                8,
                (2.5f, -7, Brass),
                (2.5f, -5.5f, Brass),
                (1.8f, -5.4f, Brass),
                (2.3f, 0, WoodRed),
                (1.8f, 6, WoodRed),
                (2.7f, 6.3f, Brass),
                (2.7f, 8, Brass),
                (1.2f, 10, Brass)
            )
            + CurvedTube(
                Steel,
                6,
                3,
                (0, 9, 0, 1.1f),
                (0, 17, -0.5f, 1.15f),
                (0, 25, -2.5f, 1.35f),
                (0, 32, 2, 1.4f),
                (0, 32, 9.5f, 1.25f),
                (0, 26, 13, 0.9f),
                (0, 19, 11, 0)
            )
            + Ring(Iron, 1.8f, 0.5f, 8).Roll(90).Up(-8.4f)
        ).FromCentimetres();

    /// <summary>
    /// Hull wraps the points, so their order carries no meaning. The stone is 4.8 thick round the
    /// haft and narrows to the three points at x = 0, which form the cutting edge at z 13 to 15.5.
    /// </summary>
    public static Shape StoneHatchet() =>
        (
            Branch(PalmBark, 38)
            + Hull(
                    StoneLight,
                    new(2.4f, 33, -2),
                    new(-2.4f, 33, -2),
                    new(2.4f, 27, -2),
                    new(-2.4f, 27, -2),
                    new(0, 32, -7),
                    new(0.5f, 27, -6),
                    new(2, 34.5f, 8),
                    new(-2, 34, 8),
                    new(1.8f, 25, 9),
                    new(-1.8f, 25.5f, 8),
                    new(0, 36, 13),
                    new(0, 30, 15.5f),
                    new(0, 23, 13)
                )
                .Vary(0.12f)
            + CrossLashing(Rope).Up(30)
        ).FromCentimetres();

    /// <summary>
    /// Both head and lashing are centred near 35. The lashing is scaled before it is lifted:
    /// scaling afterwards by 1.15 would carry it from 35 to 40.25.
    /// </summary>
    public static Shape SturdyHatchet() =>
        (
            Branch(Wood, 44)
            + Binding(WoodRed, 2.5f, 14, 5).Up(-7)
            + Profile(
                    Flint.Shade(1.25f),
                    4.6f,
                    2.6f,
                    (0, 31),
                    (7, 29),
                    (12, 24),
                    (16, 29),
                    (17, 35),
                    (16, 41),
                    (12, 46),
                    (7, 41),
                    (0, 39),
                    (-6, 40),
                    (-10, 43),
                    (-13, 35),
                    (-10, 27),
                    (-6, 30)
                )
                .Jitter(0.35f)
                .Vary(0.14f)
            + CrossLashing(WoodRed).Scale(1.15f).Up(35)
            + Binding(WoodRed, 2.5f, 5).Up(24)
        ).FromCentimetres();

    /// <summary>
    /// The haft is narrowed across X to give it an oval section. In the Blade, rows with equal back
    /// and edge close the corners at 23 and 42.5, and the back at z 2 is buried in the iron block,
    /// which reaches 2.95.
    /// </summary>
    public static Shape IronHatchet() =>
        (
            CurvedTube(
                    WoodLight,
                    6,
                    2,
                    (0, -11, -1.5f, 2.4f),
                    (0, -4, 0, 1.8f),
                    (0, 12, 1.3f, 1.8f),
                    (0, 28, 0, 1.9f),
                    (0, 42, 0, 2)
                )
                .Scale(0.85f, 1, 1)
            + Binding(LeatherDark, 2.4f, 11, 4).Pitch(6).Up(-4)
            + Box(IronDark, 4.4f, 8, 7.5f, 0.7f).At(0, 36, -0.8f)
            + Blade(
                Iron,
                SteelBright,
                2.6f,
                false,
                (23, 12.5f, 12.5f),
                (27, 9, 15),
                (32.5f, 2, 16.5f),
                (39.5f, 2, 16.5f),
                (42.5f, 15.5f, 15.5f)
            )
        ).FromCentimetres();

    /// <summary>
    /// The head is a single bent tube passing through the haft at 41: blunt behind, with radius 1.2
    /// at z -12, and pointed in front, with radius 0 at z 22.
    /// </summary>
    public static Shape StonePickaxe() =>
        (
            Branch(PalmBark, 48)
            + CurvedTube(StoneLight, 5, 2, (0, 38, -12, 1.2f), (0, 41, -3, 3.4f), (0, 41, 8, 3.2f), (0, 35, 22, 0))
                .Jitter(0.45f)
                .Vary(0.12f)
            + CrossLashing(Rope).Scale(1.1f).Up(41)
        ).FromCentimetres();

    /// <summary>
    /// The outline runs over the top to the front tip at z 25, returns along the underside, and
    /// goes out to the shorter rear tip at z -22. At the haft it covers 42 to 52, so the lashing at
    /// 46.5 grips its middle.
    /// </summary>
    public static Shape SturdyPickaxe() =>
        (
            Branch(Wood, 54)
            + Binding(WoodRed, 2.5f, 15, 5).Up(-7)
            + Profile(
                    Flint.Shade(1.25f),
                    5.6f,
                    2,
                    (0, 52),
                    (11, 50),
                    (19, 45),
                    (25, 36),
                    (16, 41),
                    (8, 42),
                    (0, 42),
                    (-8, 42),
                    (-15, 41),
                    (-22, 37),
                    (-18, 46),
                    (-10, 50)
                )
                .Jitter(0.4f)
                .Vary(0.14f)
            + CrossLashing(WoodRed).Scale(1.3f).Up(46.5f)
            + Binding(WoodRed, 2.5f, 6).Up(34)
        ).FromCentimetres();

    /// <summary>
    /// One arm is made and painted, then mirrored. Painting has to come first: the test Z &gt; 19
    /// matches the front arm only, and MirrorZ carries the bright tip to the back. The arm starts
    /// at z 2, inside the block, which reaches 3.2.
    /// </summary>
    public static Shape IronPickaxe() =>
        (
            Lathe(WoodLight, 6, (2.3f, -12), (1.8f, -8), (1.9f, 30), (2.3f, 55))
            + Binding(LeatherDark, 2.4f, 14, 5).Up(-7)
            + Box(IronDark, 5.4f, 8, 6.4f, 0.8f).Up(49.5f)
            + CurvedTube(Steel, 4, 3, (0, 50, 2, 3), (0, 48, 14, 2.4f), (0, 39, 28, 0))
                .Paint(SteelBright, face => face.Center.Z > 19)
                .MirrorZ()
        ).FromCentimetres();

    /// <summary>
    /// The striking face is turned upright, then pitched so its height becomes z; it begins at 4,
    /// inside the block that ends at 4.5. The claw is one prong set 1.6 to the side and mirrored to
    /// leave a slot.
    /// </summary>
    public static Shape Hammer() =>
        (
            Lathe(Wood, 6, (2.2f, -8), (1.6f, -5), (1.7f, 20), (1.9f, 32))
            + Binding(Blue, 2.1f, 10, 4).Up(-5)
            + Box(Iron, 5.5f, 6.5f, 9, 0.7f).Up(27)
            + Lathe(
                    8,
                    (2.4f, 4, Iron),
                    (2.4f, 6, IronDark),
                    (4, 7, Steel),
                    (4, 10.5f, Steel),
                    (3.2f, 11.3f, SteelBright)
                )
                .Pitch(90)
                .Up(27)
            + Profile(Steel, 1.9f, 0.3f, (-4, 30), (-9, 29), (-14, 22), (-8.5f, 25), (-4, 24.5f))
                .At(1.6f, 0, 0)
                .MirrorX()
        ).FromCentimetres();

    /// <summary>
    /// The two middle points scale with top, so the crook keeps its place on any length: for 38
    /// they fall at 13.3 and 26.6. The part below the origin is fixed, giving each such tool the
    /// same grip. The upward faces are painted pale as the cut end.
    /// </summary>
    private static Shape Branch(Color color, float top) =>
        Tube(
                color,
                6,
                (0, -11, 0.4f, 2.1f),
                (0, 0, 0, 1.8f),
                (0.3f, top * 0.35f, -0.9f, 1.9f),
                (0, top * 0.7f, 0, 1.8f),
                (0, top, 0, 2)
            )
            .PaintFacing(WoodLight, Vector3.UnitY, 20)
            .Vary(0.1f);

    /// <summary>
    /// The ring is stretched into an oval, tilted by 55 degrees and mirrored, so the two loops
    /// slant opposite ways and cross. It stays centred on the origin, and callers scale it before
    /// lifting it to the head.
    /// </summary>
    private static Shape CrossLashing(Color color) =>
        Ring(color, 3.4f, 0.8f, 8).Scale(0.95f, 1.3f, 1.45f).Pitch(55).MirrorZ();
}
