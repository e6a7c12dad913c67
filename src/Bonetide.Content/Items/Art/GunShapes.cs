/*
 * Puts together seven firearms from shared parts: a stock, one or more barrels, a lock, and bands
 * or lashings. Pairs given to Profile are (Z, Y), and points given to the tubes are X, Y, Z and
 * radius. The parts agree on BarrelHeight and on the grip at the origin, so they fit without being
 * measured against each other. FromCentimetres has to come last, as the offsets before it are in
 * centimetres. Each call builds a new Shape.
 */
using static Bonetide.Content.Palette;
using static Bonetide.Content.Props;
using static Bonetide.Engine.Shapes;

namespace Bonetide.Content;

/// <summary>The firearms, drawn in centimetres: the grip is at the origin and the muzzle is the far end along +Z.</summary>
public static class GunShapes
{
    /// <summary>Centimetres from the grip up to the middle of every barrel.</summary>
    public const float BarrelHeight = 7;

    public static Shape MakeshiftPistol() =>
        (
            Tube(PalmBark, 6, (0, -7, -3, 2.3f), (0, 2, 0, 2), (0, 4.2f, 4, 2), (0, 4.2f, 16, 1.7f))
            + Barrel(Iron, 0, 24, 1.9f, 1.9f).Speckle(Rust, 0.35f)
            + Lashing(7, 7.6f)
            + Lashing(13.5f, 7.4f)
            + CurvedTube(Tarpaulin, 4, 2, (0, 8, 2, 0.45f), (0, 11, 1, 0.45f), (0, 12.5f, -2, 0.45f))
            + Trigger(IronDark)
        ).FromCentimetres();

    public static Shape FlintlockPistol() =>
        (
            PistolStock(WoodRed, Brass)
            + Barrel(Steel, 2, 32, 1.5f, 1.3f)
            + Band(Brass, 20)
            + Lock(Steel)
            + Guard(Brass)
        ).FromCentimetres();

    /// <summary>
    /// The muzzle value of 3.8 against a radius of 1.7 makes the barrel end in a bell; the plain
    /// pistol's 1.3 against 1.5 narrows it instead.
    /// </summary>
    public static Shape CaptainsPistol() =>
        (
            PistolStock(White, Gold)
            + Barrel(Gold, 2, 35, 1.7f, 3.8f)
            + Band(Navy, 13)
            + Band(Navy, 20)
            + Lock(Gold)
            + Guard(Gold)
            + Jewels(Red, 1.5f, 1, -0.5f)
        ).FromCentimetres();

    /// <summary>
    /// Has its own stock outline in place of MusketStock. The rings sit at 46, 57 and 68, past the
    /// stock's end at 42 and short of the muzzle at 72.
    /// </summary>
    public static Shape MakeshiftMusket() =>
        (
            Profile(WoodLight, 4, 0.5f, (42, 5.5f), (42, 1.5f), (2, 0), (-27, -8), (-27, 3), (-2, 5.5f))
            + Barrel(Bamboo, 0, 72, 2.1f, 2.1f)
            + Many(3, i => Ring(Moss, 2.1f, 0.6f, 8).Pitch(90).At(0, BarrelHeight, 46 + i * 11))
            + Lashing(12, 9.8f)
            + Lashing(25, 9.3f)
            + Lashing(36, 8.9f)
            + Box(Tarpaulin, 4.8f, 10.4f, 5, 0.6f).Pitch(-10).At(0, -0.6f, -17)
            + Lock(Rust)
            + Trigger(IronDark)
        ).FromCentimetres();

    public static Shape WornMusket() =>
        (
            MusketStock(Wood, IronDark, 62)
            + Barrel(Iron, 2, 88, 1.6f, 1.4f).Speckle(Rust, 0.3f)
            + Band(Rust, 30)
            + Band(IronDark, 56)
            + Lock(Iron)
            + Guard(IronDark)
            + CurvedTube(Leather, 4, 3, (0, -7, -20, 0.8f), (0, -12, 14, 0.8f), (0, 3, 55, 0.8f))
        ).FromCentimetres();

    /// <summary>
    /// Barrel returns a tube already raised to BarrelHeight. Up(3 - BarrelHeight) brings its axis
    /// to 3 above the Z axis, the roll then spreads the three at 30, 150 and 270 degrees around
    /// that axis, and the last Up lifts the bundle back. Rolling before the first Up would swing
    /// them on a circle of radius 7. The brass collars of radius 5.4 enclose the bundle, which
    /// reaches 3 + 1.7 = 4.7 along its straight part.
    /// </summary>
    public static Shape TripleMusket() =>
        (
            MusketStock(WoodRed, Brass, 30)
            + Many(
                3,
                i => Barrel(Steel, 10, 70 + i * 3, 1.7f, 2.1f).Up(3 - BarrelHeight).Roll(i * 120 + 30).Up(BarrelHeight)
            )
            + Cylinder(Brass, 5.4f, 4).Pitch(90).At(0, BarrelHeight, 9).Repeat(3, 0, 0, 22)
            + Lock(Brass)
            + Guard(Brass)
        ).FromCentimetres();

    /// <summary>
    /// The gold inlay is 5.4 wide on a stock of 4.6, so it stands out 0.4 on each side.
    /// </summary>
    public static Shape AdmiralsMusket() =>
        (
            MusketStock(Navy.Shade(1.25f), Gold, 56)
            + Barrel(Gold, 2, 86, 1.9f, 5.4f)
            + Band(White, 26)
            + Band(White, 40)
            + Band(White, 53)
            + Lock(Gold)
            + Guard(Gold)
            + Profile(Gold, 5.4f, 0.4f, (-11, 0), (-19, 2), (-26, -2), (-20, -5))
            + Jewels(Red, 2, -1.4f, -19.5f)
        ).FromCentimetres();

    private static Shape PistolStock(Color wood, Color metal) =>
        Profile(
            wood,
            3.6f,
            0.9f,
            (25, 6.5f),
            (24, 3.8f),
            (6, 2.6f),
            (2.2f, 0.5f),
            (0, -6),
            (-5, -5.5f),
            (-3.6f, 1.5f),
            (-0.8f, 6),
            (3, 7.6f)
        ) + Ball(metal, 3.1f).Scale(0.8f, 0.8f, 1).At(0, -6.2f, -2.6f);

    /// <summary>
    /// The front value moves the fore-end alone, leaving grip and butt in place. It must stay above
    /// 9, or the point at front - 1 would fall behind the next one at 8 and fold the outline. The
    /// metal plate spans -11.5 to 3.9 and so covers the butt's end from -11 to 3.5.
    /// </summary>
    private static Shape MusketStock(Color wood, Color metal, float front) =>
        Profile(
            wood,
            4.6f,
            1.1f,
            (front, 6.5f),
            (front - 1, 3.2f),
            (8, 1),
            (0, -2),
            (-8, -3.5f),
            (-29, -11),
            (-29, 3.5f),
            (-11, 4),
            (-6, 2.6f),
            (2, 7.4f)
        ) + Box(metal, 4.8f, 15.4f, 2, 0.7f).At(0, -3.8f, -29);

    /// <summary>
    /// Turns an outline that runs up the outside, across the muzzle's lip and back into a bore 2
    /// deep, closed in Coal so it looks hollow. The flare starts three muzzle radii before the end:
    /// from 2 to 35 with muzzle 3.8, at 35 - 11.4 = 23.6. That point must lie beyond the midpoint,
    /// here 18.5, to keep the outline in order. Pitch(90) swings the upright tube to +Z.
    /// </summary>
    private static Shape Barrel(Color color, float from, float to, float radius, float muzzle) =>
        Lathe(
                8,
                (radius * 1.15f, from, color),
                (radius, (from + to) / 2, color),
                (radius, to - muzzle * 3, color),
                (muzzle * 1.2f, to - 1.2f, color),
                (muzzle * 1.2f, to, color),
                (muzzle * 0.8f, to, color),
                (radius * 0.5f, to - 2, Coal),
                (0, to - 2, Coal)
            )
            .Pitch(90)
            .Up(BarrelHeight);

    private static Shape Band(Color color, float z) => Box(color, 5, 7, 2, 1).At(0, 5.7f, z);

    /// <summary>
    /// The top edge stays at 7 + 2.6 = 9.6 whatever the height, so a larger height reaches further
    /// down around the stock: 7.6 ends at 2. The darker middle turn sets the three apart.
    /// </summary>
    private static Shape Lashing(float z, float height) =>
        Many(
            3,
            i =>
                Box(Rope.Shade(i == 1 ? 0.86f : 1), 5.2f, height, 1.2f, 0.55f)
                    .At(0, BarrelHeight + 2.6f - height / 2, z + (i - 1) * 1.2f)
        );

    /// <summary>
    /// The plate is wider than the stocks and shows on both sides, whereas the hammer and the
    /// upright piece before it stand at X 1.7, on one side.
    /// </summary>
    private static Shape Lock(Color color) =>
        Box(color, 4.9f, 2.2f, 8, 0.6f).At(0, 4.8f, 4.5f)
        + Profile(
                color,
                1,
                0.2f,
                (0.6f, 5),
                (2.4f, 5),
                (1.4f, 9),
                (4, 10.4f),
                (3.4f, 12),
                (0.6f, 11.2f),
                (-1.6f, 12.6f),
                (-0.6f, 9)
            )
            .At(1.7f, 0, 0)
        + Box(color, 1.2f, 4.4f, 0.9f).Pitch(-12).At(1.7f, 9.4f, 6.4f);

    private static Shape Trigger(Color color) =>
        Tube(color, 4, (0, 3, 4.6f, 0.6f), (0, -0.6f, 4.2f, 0.5f), (0, -2, 5.4f, 0.3f));

    /// <summary>
    /// Brings its own trigger, so a gun takes either Guard or Trigger, not both.
    /// </summary>
    private static Shape Guard(Color color) =>
        Trigger(color)
        + CurvedTube(
            color,
            4,
            2,
            (0, 3, 9.5f, 0.55f),
            (0, -2, 8.6f, 0.55f),
            (0, -3.6f, 4, 0.55f),
            (0, -1.6f, 0.5f, 0.55f)
        );

    /// <summary>
    /// Pushes each gem out by 1.25 radii to sit on the surface: radius 1.5 gives 1.875 against the
    /// pistol stock's half width of 1.8. The yaw turns it to face sideways before it is mirrored.
    /// </summary>
    private static Shape Jewels(Color color, float radius, float y, float z) =>
        Gem(color, radius).Yaw(90).At(radius * 1.25f, y, z).MirrorX();
}
