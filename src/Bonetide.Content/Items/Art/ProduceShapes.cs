/*
 * Builds food models from a few shared private parts that fresh and rotten versions recolour,
 * roughen or squash. Parts are joined in centimetres and converted at the end. Fruit drawn hanging
 * below the origin is finished with Grounded, while the rest is drawn or lifted to stand on it.
 */
using static Bonetide.Content.Palette;
using static Bonetide.Engine.Shapes;

namespace Bonetide.Content;

/// <summary>Fruit and mushrooms, drawn in centimetres.</summary>
public static class ProduceShapes
{
    public static Shape Apple() =>
        (
            AppleFlesh(Red).Gradient(Red.Shade(0.85f), Color.Lerp(Red, Orange, 0.25f))
            + Stalk()
            + Leaf(Foliage, 5.5f, 3.2f, 25).Turn(0, 0, 62).Up(9.6f)
        ).FromCentimetres();

    /// <summary>
    /// Squashing lowers the top from 8.9 to about 7.1, so the stalk has to come down as well. Roll
    /// swings it about the origin, and after the drop its foot is near 5.6, still inside the flesh.
    /// </summary>
    public static Shape RottenApple() =>
        (
            AppleFlesh(Rot).Jitter(0.45f).Speckle(Bark, 0.4f).Scale(1.05f, 0.8f, 1)
            + Stalk().Roll(20).Up(-1.4f)
            + CurvedTube(
                MeatPale,
                5,
                2,
                (-2, 4, 3, 0.7f),
                (-4.4f, 5.5f, 5, 0.7f),
                (-4.6f, 8, 5, 0.7f),
                (-6.4f, 9, 5, 0.5f)
            )
        ).FromCentimetres();

    /// <summary>
    /// The fruits share the origin at their stems and fan out by rolls of -22, -3 and 16, each a
    /// little darker than the last.
    /// </summary>
    public static Shape Bananas() =>
        Many(3, i => Banana(Yellow.Shade(1 - i * 0.04f)).Turn(0, i * -14, i * 19 - 22)).FromCentimetres().Grounded();

    public static Shape RottenBanana() =>
        Banana(Color.Lerp(Yellow, Bark, 0.55f)).Jitter(0.25f).Speckle(WoodDark, 0.5f).FromCentimetres().Grounded();

    /// <summary>
    /// A radius of 10 stretched by 1.08 gives a half height of 10.8, the same as the lift that
    /// stands it on the origin. The three eyes are spread round the pole before Turn tips them to
    /// one side together.
    /// </summary>
    public static Shape Coconut() =>
        (
            Ball(Bark.Shade(1.25f), 10).Scale(1, 1.08f, 1).Jitter(0.3f).Vary(0.12f)
            + Cylinder(WoodDark, 1.1f, 0.9f, 6).Up(9.7f).Pitch(12).Radial(3).Turn(32, 50, 0)
        )
            .Up(10.8f)
            .FromCentimetres();

    /// <summary>
    /// The outline climbs the outside to the rim at 8.5, then returns down the inside to 4, leaving
    /// a hollow 4.5 deep.
    /// </summary>
    public static Shape CoconutHalf() =>
        Lathe(
                10,
                (2.5f, 0, Bark),
                (6.5f, 2.2f, Bark),
                (8.8f, 6, Bark),
                (9, 8.5f, Bark),
                (8, 8.5f, PalmBark),
                (6.2f, 8.4f, White),
                (4.5f, 5, Fat),
                (0, 4, Fat)
            )
            .FromCentimetres();

    public static Shape Mushroom() =>
        (Toadstool() + Toadstool().Scale(0.55f).Roll(24).At(-4.5f, 0.3f, 3)).FromCentimetres();

    /// <summary>
    /// Heights of 0.6 and 7.8 on the axis, against 0 and 8.9 beside it, form the dimples at base
    /// and top.
    /// </summary>
    private static Shape AppleFlesh(Color color) =>
        Lathe(color, 9, (0, 0.6f), (2.2f, 0), (4.2f, 2.4f), (5, 5.4f), (4.3f, 7.9f), (2.3f, 8.9f), (0, 7.8f));

    /// <summary>
    /// Rooted at 7.5, just under the dimple's floor at 7.8.
    /// </summary>
    private static Shape Stalk() =>
        Tube(WoodDark, 4, (0, 7.5f, 0, 0.35f), (0.1f, 10, 0, 0.35f), (0.9f, 11.6f, 0, 0.5f));

    /// <summary>
    /// The dark stem and tip are picked by face position in the banana's own coordinates, so the
    /// painting must come before any turn, scale or grounding.
    /// </summary>
    private static Shape Banana(Color color) =>
        CurvedTube(
                color,
                5,
                2,
                (0, 0, 0, 0.7f),
                (0, -3, 0, 0.9f),
                (-1.5f, -8, 0, 2.2f),
                (-7, -14, 0, 2.4f),
                (-14, -16, 0, 1.9f),
                (-18, -15.4f, 0, 0.5f)
            )
            .Paint(WoodDark, face => face.Center.Y > -1.5f || face.Center.X < -16.6f);

    /// <summary>
    /// The cap's underside slopes down from 7.5 at the stem to 7 at the rim. The spots are pitched
    /// about the origin and then lifted 6.3, which lays them on a dome round that height: four low
    /// at 58 degrees, three high at 26.
    /// </summary>
    private static Shape Toadstool() =>
        Lathe(
            9,
            (2.2f, 0, Bone),
            (2.5f, 1.6f, Bone),
            (1.6f, 7.5f, Bone),
            (6.6f, 7, BoneDark),
            (6.7f, 8, Red),
            (5, 11, Red),
            (2.4f, 12.6f, Red),
            (0, 13, Red)
        )
        + Many(
            7,
            i =>
                Cylinder(White, 1, 0.35f, 5)
                    .Up(i % 2 == 0 ? 6.45f : 6.35f)
                    .Pitch(i % 2 == 0 ? 58 : 26)
                    .Yaw(i * 103)
                    .Up(6.3f)
        );
}
