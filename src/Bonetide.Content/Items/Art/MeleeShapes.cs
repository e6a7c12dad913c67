/*
 * Builds each weapon by modelling its parts round their own origin, turning and roughening them
 * there, lifting them into place and joining them with +. FromCentimetres closes each chain, so
 * the lengths before it, jitter included, are in centimetres. Point order differs by helper: Blade
 * rows read height, back, edge; Profile points read z, then height; Lathe points read radius, then
 * height. The three spears share Pole and set their heads at pole * 0.6f, which has to match the
 * top of the pole it returns.
 */
using static Bonetide.Content.Palette;
using static Bonetide.Content.Props;
using static Bonetide.Engine.Shapes;

namespace Bonetide.Content;

/// <summary>Knives, clubs, swords and spears, drawn in centimetres: the grip is at the origin, the point up +Y, the edge along +Z.</summary>
public static class MeleeShapes
{
    /// <summary>Centimetres of pole below a spear's head.</summary>
    public const float SpearPole = 160;

    /// <summary>
    /// Stone and handle both meet at height 4, and the rope, running from 1.5 to 6, covers that
    /// joint.
    /// </summary>
    public static Shape StoneKnife() =>
        (
            Profile(
                    StoneLight,
                    1.8f,
                    1.5f,
                    (-1.6f, 4),
                    (1.8f, 4),
                    (3.4f, 8),
                    (3, 12),
                    (2.4f, 17),
                    (-0.4f, 23),
                    (-2.3f, 17),
                    (-2.4f, 13),
                    (-3, 8)
                )
                .Jitter(0.2f)
                .Vary(0.15f)
            + Lathe(PalmBark, 6, (1.8f, -6), (1.5f, -3), (1.7f, 4))
            + Binding(Rope, 2.1f, 4.5f).Up(1.5f)
        ).FromCentimetres();

    /// <summary>
    /// The last Blade row gives back and edge the same z, -1.8, which shuts the blade to a point at
    /// 28. Its foot at 5 is hidden in the guard, which spans 4.6 to 5.8.
    /// </summary>
    public static Shape IronKnife() =>
        (
            Blade(
                Steel,
                SteelBright,
                0.7f,
                false,
                (5, -1.5f, 2.2f),
                (15, -1.7f, 3),
                (20, -1.7f, 2.6f),
                (24, -1, 1),
                (28, -1.8f, -1.8f)
            )
            + Box(Brass, 2.2f, 1.2f, 7.5f, 0.4f).At(0, 5.2f, 0.4f)
            + Lathe(
                6,
                (1.2f, -7, Brass),
                (2, -6, Brass),
                (1.4f, -4.8f, Brass),
                (1.8f, 0, WoodDark),
                (1.4f, 5, WoodDark)
            )
        ).FromCentimetres();

    /// <summary>
    /// The twig stubs lengthen with i because the club thickens upwards: stub 0 is 5.2 long at
    /// height 27, stub 5 is 8.45 long at height 45. Each is tilted, then yawed round the shaft, and
    /// lifted last, so that both turns pivot on the shaft's axis.
    /// </summary>
    public static Shape Club() =>
        (
            Lathe(Wood, 7, (2.8f, -11), (1.9f, -8), (2.1f, 10), (3.6f, 24), (6.2f, 40), (6.8f, 49), (4, 55))
                .Jitter(0.45f)
                .Vary(0.1f)
            + Many(
                6,
                i =>
                    Lathe(5, (2.3f, 0, Bark), (1.4f, 5.2f + i * 0.65f, Bark), (0, 5.2f + i * 0.65f, WoodLight))
                        .Pitch(70)
                        .Yaw(i * 155)
                        .Up(27 + i * 3.6f)
            )
            + Binding(Rope, 2.5f, 12, 4).Up(-6)
        ).FromCentimetres();

    /// <summary>
    /// Fangs are turned while the head's centre is still the origin, and only then lifted to 45
    /// with the ball. Six stand round the middle, three above, three below and one on top, 13 in
    /// all. The yaws of 30 and 90 place the upper and lower threes over alternate gaps between the
    /// middle six.
    /// </summary>
    public static Shape BoneMace() =>
        (
            LongBone(2, 56).Yaw(90).Up(-13)
            + Binding(LeatherDark, 2.7f, 14, 5).Up(-6)
            + Binding(Blood, 3.3f, 6).Up(32)
            + Ball(BoneDark, 8).Jitter(0.4f).Up(45)
            + (
                Fang().Pitch(90).Radial(6)
                + Fang().Pitch(42).Yaw(30).Radial(3)
                + Fang().Pitch(130).Yaw(90).Radial(3)
                + Fang()
            ).Up(45)
        ).FromCentimetres();

    /// <summary>
    /// The notches are rows where only the edge is pulled in: at 24 it drops from 3.4 to 1.6 while
    /// the back stays at -2, and at 41 from 4.8 to 2.6.
    /// </summary>
    public static Shape RustyCutlass() =>
        (
            Blade(
                    Rust,
                    Steel,
                    1.1f,
                    false,
                    (7, -2, 2.6f),
                    (22, -2, 3.4f),
                    (24, -2, 1.6f),
                    (26, -2, 3.8f),
                    (39, -2.6f, 4.8f),
                    (41, -2.7f, 2.6f),
                    (43, -2.8f, 5.2f),
                    (54, -4, 5.4f),
                    (61, -2.6f, 2),
                    (68, -4.5f, -4.5f)
                )
                .Speckle(Ore, 0.3f)
            + Box(IronDark, 2.6f, 2, 15, 0.6f).Up(7)
            + Binding(Leather, 1.9f, 13, 5).Up(-6.5f)
            + Ball(IronDark, 2.8f, 0).Up(-8)
        ).FromCentimetres();

    /// <summary>
    /// The curve comes from back and edge both sliding towards -Z, until they meet at -17. The hand
    /// guard starts on the crossguard at height 7 and ends at -8, inside the pommel ball.
    /// </summary>
    public static Shape Sabre() =>
        (
            Blade(
                Steel,
                SteelBright,
                0.9f,
                false,
                (7, -1.8f, 2.2f),
                (24, -1.4f, 2.8f),
                (40, -2.4f, 2.1f),
                (55, -5.2f, -0.2f),
                (68, -9.6f, -4),
                (76, -13, -9),
                (83, -17, -17)
            )
            + Box(Gold, 4, 1.4f, 11, 0.5f).At(0, 7, 0.5f)
            + CurvedTube(Gold, 5, 2, (0, 7, 5, 1.2f), (0, 2, 8.5f, 1.3f), (0, -5, 7, 1), (0, -8, 0, 0.9f))
            + Binding(Navy, 1.9f, 13, 5).Up(-6.5f)
            + Ball(Gold, 2.4f, 0).Up(-7.8f)
        ).FromCentimetres();

    /// <summary>
    /// With the default pole the charred head starts at 96 and ends at 122. The twig leaves the
    /// shaft at 84 and reaches 88, so the leaf at 87.5 sits on its end; both follow the pole's
    /// length.
    /// </summary>
    public static Shape WoodenSpear(float pole = SpearPole) =>
        (
            // A point hardened in the fire, blackening towards its tip, and a leather grip where the hand holds it.
            Pole(Wood, pole)
            + Lathe(6, (1.7f, 0, Wood), (2.2f, 4, Wood), (1.6f, 10, WoodLight), (1.2f, 16, Roast), (0, 26, Coal))
                .Up(pole * 0.6f)
            + Binding(Leather, 2, 18, 5).Up(-9)
            + Rod(Wood, new(0, 0, 0), new(0, 4, -4), 0.9f, 5).Up(pole * 0.6f - 12)
            + Leaf(Foliage, 10, 5, 20).Yaw(90).Pitch(-45).At(0, pole * 0.6f - 8.5f, -3.5f)
        ).FromCentimetres();

    /// <summary>
    /// The head is assembled round the pole's top as its origin, so stone and rope move up
    /// together. The rope spans -8 to 1 there, overlapping the stone's foot at -1.
    /// </summary>
    public static Shape StoneSpear(float pole = SpearPole) =>
        (
            Pole(PalmBark, pole)
            + (
                Profile(
                        StoneLight,
                        2.8f,
                        2.2f,
                        (-1.6f, -1),
                        (1.6f, -1),
                        (5.6f, 4),
                        (4.4f, 13),
                        (0, 24),
                        (-4, 14),
                        (-5.6f, 4)
                    )
                    .Jitter(0.3f)
                    .Vary(0.15f) + Binding(Rope, 2.5f, 9, 4).Up(-8)
            ).Up(pole * 0.6f)
        ).FromCentimetres();

    /// <summary>
    /// The side prongs are one tube thinning to radius 0, mirrored across Z. Everything in the
    /// inner group is measured from the pole's top, so negative heights, such as the binding's -12,
    /// lie down the shaft.
    /// </summary>
    public static Shape IronSpear(float pole = SpearPole) =>
        (
            Pole(WoodDark.Shade(1.25f), pole)
            + (
                Blade(Steel, SteelBright, 1.4f, true, (3, -1, 1), (9, -3.8f, 3.8f), (18, -2.8f, 2.8f), (30, 0, 0))
                + Lathe(Iron, 6, (2.1f, -6), (1.3f, 4))
                + Tube(Iron, 4, (0, 0, 0, 1.3f), (0, 0, 4.5f, 1.1f), (0, 4, 8, 0)).MirrorZ()
                + Binding(Red, 2.4f, 6).Up(-12)
                + Profile(Red, 0.4f, 0, (1, -8), (8, -13), (10, -22), (6, -18), (4, -20), (3, -14))
            ).Up(pole * 0.6f)
        ).FromCentimetres();

    /// <summary>
    /// Two fifths of the pole hang below the grip and three fifths rise above it: 160 runs from -64
    /// to 96.
    /// </summary>
    private static Shape Pole(Color color, float length) => Cylinder(color, 1.7f, length, 6).Up(-length * 0.4f);

    /// <summary>
    /// Starts 6.5 from the origin so that its base is sunk in the mace's ball of radius 8 and its
    /// tip reaches 15, whichever way it is turned.
    /// </summary>
    private static Shape Fang() => Cone(White, 2.4f, 8.5f, 5).Up(6.5f);
}
