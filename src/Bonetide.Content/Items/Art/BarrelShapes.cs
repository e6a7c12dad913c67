/*
 * Builds barrels from tapered staves, a dark core, lid boards and hoops, all shaped by the one
 * curve in RadiusAt. The shared shapes are made on first reading and then kept.
 */
using static Bonetide.Content.Palette;
using static Bonetide.Engine.Shapes;

namespace Bonetide.Content;

/// <summary>The barrels that wash ashore, and the staves that they break into.</summary>
public static class BarrelShapes
{
    /// <summary>Metres.</summary>
    public const float Height = 1,
        Radius = 0.42f;
    /// <summary>
    /// The stave width in StaveSection is fitted to this number, so change them together.
    /// </summary>
    public const int StaveCount = 12;

    public static Shape Plain => field ??= Barrel(Wood, IronDark);
    public static Shape Weathered =>
        field ??= Barrel(Driftwood, Rust).Paint(Moss, face => face.Center.Y < 0.15f && face.Center.X > 0);
    public static Shape Red => field ??= Barrel(Palette.Red.Shade(0.8f), Brass);

    public static Shape Outline => field ??= Cylinder(Color.White, Radius, Height);

    /// <summary>One stave around its own middle, white so that it can be tinted.</summary>
    public static Shape LooseStave => field ??= Stave(Color.White).Centered().Scale(0.8f).Vary();

    /// <summary>
    /// The core closes the view through the seams, and its top at 0.93 m lies just under the lid
    /// boards, which are sunk below the rim.
    /// </summary>
    private static Shape Barrel(Color wood, Color iron) =>
        (
            Many(StaveCount, i => Stave(wood.Shade(1 + 0.1f * Hash.Signed(i, 3))).Yaw(360f * i / StaveCount))
            + Cylinder(WoodDark, RadiusAt(0) - 0.02f, Height - 0.07f, StaveCount)
            + Many(
                4,
                i =>
                    Box(wood.Shade(1.15f - 0.08f * (i % 2)), 0.138f, 0.03f, i is 0 or 3 ? 0.34f : 0.58f)
                        .At(0.145f * (i - 1.5f), Height - 0.06f, 0)
            )
            + Merge(new[] { 0.07f, 0.28f, 0.64f, 0.85f }.Select(y => Hoop(iron, y)))
        ).Vary(0.04f);

    /// <summary>
    /// Five sections, 0.25 m apart, are enough to follow the bulge.
    /// </summary>
    private static Shape Stave(Color color) =>
        Loft(color, [.. Enumerable.Range(0, 5).Select(step => StaveSection(Height * step / 4))]);

    private static Vector3[] StaveSection(float y)
    {
        var (outer, inner) = (RadiusAt(y), RadiusAt(y) - 0.04f);
        // Twelve staves that touched would need tan 15°, about 0.268 of the radius; 0.255 leaves a
        // thin seam.
        var half = 0.255f * outer;
        return [new(-half, y, outer), new(half, y, outer), new(half * 0.9f, y, inner), new(-half * 0.9f, y, inner)];
    }

    private static Shape Hoop(Color color, float y) => Loft(color, HoopRing(y), HoopRing(y + 0.06f));

    /// <summary>
    /// Takes a stave's outer corner and stretches it to about 15°, so the hoop bends at the seams
    /// and its flat sides lie 2.5% outside the staves.
    /// </summary>
    private static Vector3[] HoopRing(float y) =>
        [
            .. Enumerable
                .Range(0, StaveCount)
                .Select(i =>
                    Quaternion
                        .Euler(0, 360f * i / StaveCount, 0)
                        .Rotate(StaveSection(y)[0] * new Vector3(1.08f, 1, 1.025f))
                ),
        ];

    /// <summary>
    /// A parabola: 0.42 m at half height and 0.42 - 0.36 * 0.25 = 0.33 m at both ends.
    /// </summary>
    private static float RadiusAt(float y) => Radius - 0.36f * MathF.Pow(y / Height - 0.5f, 2);
}
