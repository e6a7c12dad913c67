/*
 * Builds containers mostly as one Lathe outline, traced from the foot up the outside as radius,
 * height and colour. Changing the colour between points is what shows a liquid level, a band or a
 * lip without extra solids. Labels, marks and stoppers are added on top, placed by numbers taken
 * from that outline, so a change to a body's radius or height has to be carried over to them.
 * Corks are lifted to the height of the mouth or lid they close.
 */
using static Bonetide.Content.Palette;
using static Bonetide.Engine.Shapes;

namespace Bonetide.Content;

/// <summary>Bottles, skins and jars, drawn in centimetres, standing on the origin and facing +Z.</summary>
public static class VesselShapes
{
    /// <summary>
    /// The outline crosses the lip at 24.6 and drops to 22 on the axis, so the uncorked neck looks
    /// hollow and dark inside.
    /// </summary>
    public static Shape EmptyBottle() =>
        (
            Lathe(
                8,
                (3.6f, 0, Glass),
                (4.2f, 1, Glass),
                (4.2f, 13, Glass),
                (1.6f, 18, Glass),
                (1.5f, 23, Glass),
                (2.1f, 23.3f, White),
                (2.1f, 24.6f, White),
                (1.2f, 24.6f, White),
                (0, 22, Flint)
            ) + Glint(4, 3, 9)
        ).FromCentimetres();

    /// <summary>
    /// The colour passes from Water at 12 to Glass at 14, which sets the fill level. The cork's
    /// 22.4 repeats the height of the last outline point.
    /// </summary>
    public static Shape WaterBottle() =>
        (
            Lathe(
                8,
                (4, 0, Sea),
                (4.8f, 1, Sea),
                (4.8f, 12, Water),
                (4.8f, 14, Glass),
                (1.8f, 18, Glass),
                (1.7f, 21, Glass),
                (2.3f, 21.3f, Glass),
                (2.3f, 22.4f, Glass)
            )
            + Cork(1.6f).Up(22.4f)
            + Glint(4.6f, 3, 8)
        ).FromCentimetres();

    /// <summary>
    /// The rope ring matches the widest outline point, radius 11 at height 10. The handle begins at
    /// x 2, inside the neck, and ends at x 9.5, just within the body, so neither end shows.
    /// </summary>
    public static Shape WaterJug() =>
        (
            Lathe(
                10,
                (7, 0, Straw),
                (10, 4, Straw),
                (10.8f, 7, Rope.Shade(0.8f)),
                (11, 10, Straw),
                (10.5f, 16, Water),
                (7.5f, 21, Water),
                (2.8f, 24, Glass),
                (2.6f, 27.5f, Glass),
                (3.5f, 28, Glass),
                (3.5f, 29.3f, Glass)
            )
            + Ring(Rope, 11, 0.9f).Up(10)
            + Cork(2.4f).Up(29.3f)
            + CurvedTube(Glass, 5, 2, (2, 26, 0, 1), (8, 27.5f, 0, 1.1f), (12, 23, 0, 1.1f), (9.5f, 17, 0, 1))
        ).FromCentimetres();

    /// <summary>
    /// The label and its crossed strokes are boxes running right through the bottle, each slightly
    /// deeper than the last: 8, 8.3 and 8.5. That puts the label 0.15 in front of the glass and the
    /// strokes 0.1 in front of the label, on front and back alike. The stroke is mirrored before it
    /// is lifted, while it is still centred on the origin.
    /// </summary>
    public static Shape Rum() =>
        (
            Box(WoodRed.Shade(0.9f), 11, 16, 8, 1.6f).Up(8)
            + Lathe(
                6,
                (4, 15.8f, WoodRed),
                (1.8f, 19, WoodRed),
                (1.7f, 23, WoodRed),
                (2.3f, 23.2f, Red),
                (2.1f, 26, Red)
            )
            + Box(Parchment, 7.6f, 8.5f, 8.3f).Up(8)
            + Box(Coal, 1.2f, 7, 8.5f).Roll(42).MirrorX().Up(8)
        ).FromCentimetres();

    /// <summary>
    /// The body is a round tube flattened to 0.62 of its depth. The spout is a cone cut off at 5 of
    /// its 9, rolled by -8 to follow the neck's lean and set at its end. The strap runs from the
    /// neck back to the tail, ending close to the body's first point.
    /// </summary>
    public static Shape Waterskin() =>
        (
            CurvedTube(
                    Leather,
                    8,
                    2,
                    (-13, 8, 0, 2),
                    (-8, 7.5f, 0, 6.8f),
                    (0, 9, 0, 7.6f),
                    (5, 15.5f, 0, 4.6f),
                    (6.4f, 22, 0, 2)
                )
                .Scale(1, 1, 0.62f)
            + (Props.Binding(Red, 2.3f, 2.4f, 2) + Cone(Bone, 1.9f, 9).Flatten(top: 5)).Roll(-8).At(6.3f, 21, 0)
            + Box(WoodLight, 4.6f, 4.6f, 9.2f, 0.4f).Roll(20).At(-2.6f, 8, 0)
            + CurvedTube(
                Rope,
                4,
                3,
                (5, 21.5f, 0, 0.55f),
                (-5, 25, 0, 0.55f),
                (-13, 18, 0, 0.55f),
                (-12.6f, 9, 0, 0.55f)
            )
        ).FromCentimetres();

    /// <summary>
    /// The cross is centred at height 6, where the body is widest. A flat of a nine-sided body of
    /// radius 7 lies at about 6.58, so a cross 1 deep centred at 6.6 is half sunk and half showing.
    /// </summary>
    public static Shape Tonic() =>
        (
            Lathe(
                9,
                (3, 0, Red),
                (6, 2.4f, Red),
                (7, 6, Red),
                (6, 9.8f, Red),
                (2, 13, Glass),
                (1.8f, 16, Glass),
                (2.6f, 16.3f, Glass),
                (2.6f, 17.4f, Glass)
            )
            + Cork(1.8f).Up(17.4f)
            + Cross(White, 5.6f).At(0, 6, 6.6f)
        ).FromCentimetres();

    /// <summary>
    /// The stopper belongs to the same outline: the radius narrows to 0.8 at 21 and widens again
    /// above it. Each handle starts inside the neck at x 1.6 and returns to the shoulder at x 7,
    /// and mirroring gives the second.
    /// </summary>
    public static Shape Elixir() =>
        (
            Lathe(
                    6,
                    (4.4f, 0, Gold),
                    (4, 1, Gold),
                    (1.8f, 2.4f, Gold),
                    (7.4f, 12, Purple),
                    (7.4f, 13.2f, Gold),
                    (2, 17, Purple.Shade(1.3f)),
                    (1.8f, 19.5f, Gold),
                    (3, 20.5f, Gold),
                    (0.8f, 21, Gold),
                    (2.6f, 23.4f, Shallows),
                    (0, 27, Shallows)
                )
                .Vary(0.12f)
            + CurvedTube(Gold, 4, 2, (1.6f, 19, 0, 0.6f), (6, 20.5f, 0, 0.7f), (9, 17, 0, 0.7f), (7, 12.6f, 0, 0.6f))
                .MirrorX()
        ).FromCentimetres();

    /// <summary>
    /// The roll is modelled upright, laid on its side and raised by 5, its radius, to rest on the
    /// origin. The loose strip runs out along the ground to z 14 and is 8.4 wide, a little less
    /// than the roll. The red cross is pitched almost flat to lie on it.
    /// </summary>
    public static Shape Bandage() =>
        (
            Lathe(
                    10,
                    (0, -3, BoneDark),
                    (1.6f, -4.4f, BoneDark),
                    (4.8f, -4.4f, Tarpaulin),
                    (5, 4.4f, White),
                    (3.4f, 4.4f, Tarpaulin),
                    (3, 4.8f, BoneDark),
                    (1.6f, 4.8f, White),
                    (0, 3, Ash)
                )
                .Roll(90)
                .Up(5)
            + Profile(White, 8.4f, 0, (0, 0), (8, 0), (14, 0.6f), (14, 1), (8, 0.5f), (0, 0.8f))
            + Cross(Red, 5).Pitch(-92).At(0, 0.6f, 9.6f)
        ).FromCentimetres();

    /// <summary>
    /// The rim at 22 turns in and drops to 21, making a recessed lid on which the cork stands. The
    /// inner flame is 2 deep against the outer flame's 1.6, so it shows 0.2 in front of it.
    /// </summary>
    public static Shape FuelKeg() =>
        (
            Lathe(
                    9,
                    (7.6f, 0, IronDark),
                    (8.4f, 2.6f, IronDark),
                    (9.8f, 11, WoodRed),
                    (8.4f, 19.4f, WoodRed),
                    (7.6f, 22, IronDark),
                    (6.6f, 22, IronDark),
                    (6.6f, 21, Coal),
                    (0, 21, Coal)
                )
                .Vary(0.1f)
            + Cork(1.6f).At(2, 21, 1)
            + (
                Extrude(
                    Flame,
                    1.6f,
                    0.2f,
                    (0, -4.6f),
                    (3, -3.4f),
                    (3.8f, 0),
                    (2.2f, 3),
                    (1.4f, 1.4f),
                    (-0.4f, 6),
                    (-3.4f, 1),
                    (-3.2f, -3)
                ) + Extrude(FlameCore, 2, 0.1f, (0, -4), (1.7f, -2.4f), (0, 1), (-1.7f, -2.4f))
            ).At(0, 10.5f, 9.4f)
        ).FromCentimetres();

    /// <summary>
    /// The size follows the radius: 1.6 gives a base of 1.36, a top of 1.76 and a height of 2.72.
    /// It starts at height 0, so callers lift it by the height of the mouth.
    /// </summary>
    private static Shape Cork(float radius) =>
        Lathe(WoodLight.Shade(0.9f), 6, (radius * 0.85f, 0), (radius * 1.1f, radius * 1.7f));

    /// <summary>
    /// Here y is the lower end of the strip; half the height is added because a box is centred. The
    /// factor 0.96 draws it in towards the flats, which lie inside the corner radius: Glint(4, 3,
    /// 9) spans 3 to 12 with its front at 3.99.
    /// </summary>
    private static Shape Glint(float radius, float y, float height) =>
        Box(White, 0.9f, height, 0.3f).At(0, y + height / 2, radius * 0.96f);

    /// <summary>
    /// Each arm is a third as wide as the cross is long, and the depth stays 1 whatever the size,
    /// so the caller's z is the middle of that depth.
    /// </summary>
    private static Shape Cross(Color color, float size) =>
        Box(color, size, size / 3, 1) + Box(color, size / 3, size, 1);
}
