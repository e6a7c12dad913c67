/*
 * Models three cuts of meat in each state of Doneness, and a fish raw or grilled. The shape of a
 * cut stays the same while Pick, Browned and BoneShade turn the state into colours, so a new state
 * has to be handled in those three and in the steak's marks. Cuts are modelled in a handy
 * position, then turned to lie down, scaled to metres and finally grounded. Each call builds a new
 * Shape.
 */
using static Bonetide.Content.Palette;
using static Bonetide.Content.Props;
using static Bonetide.Engine.Shapes;

namespace Bonetide.Content;

/// <summary>Meat and fish, drawn in centimetres: the outline tells the animal and the colour how it is done.</summary>
public static class MeatShapes
{
    public static Shape BearSteak(Doneness doneness)
    {
        (float, float)[] outline =
        [
            (-14, 1),
            (-11, 8),
            (-3, 10),
            (6, 9),
            (13, 5),
            (15, -2),
            (11, -8),
            (4, -8),
            (-1, -4.5f),
            (-6, -5.5f),
            (-12, -4),
        ];
        var flesh = Pick(doneness, Meat.Shade(0.88f), Roast.Shade(0.9f));
        // Raw meat gets two pale streaks, other states three scorched bars at X -8.5, -4.3 and
        // -0.1. They lie at the +Z face, 2.4 from the middle, which the later Pitch(-90) turns
        // upward.
        var marks =
            doneness == Doneness.Raw
                ? Tube(MeatPale, 4, (-10, 3, 2, 0.4f), (-4, 1.5f, 2.2f, 0.7f), (3, 1, 2, 0.5f))
                    + Tube(MeatPale, 4, (-4, 1.5f, 2.2f, 0.6f), (-1, 6.5f, 2, 0.4f))
                : Box(doneness == Doneness.Cooked ? WoodDark : Ember, 1.1f, 9, 0.4f)
                    .Roll(-20)
                    .At(-8.5f, 2, 2.4f)
                    .Repeat(3, 4.2f, 0.3f, 0);
        // The flesh is thicker than the fat, 4.8 against 4, but smaller in outline, so the fat
        // shows as a rim around it. The bone reaches 3 and so stands out above the flesh's 2.4.
        return (
            Extrude(Pick(doneness, Fat, RoastLight), 4, 0.7f, outline)
            + Extrude(flesh, 4.8f, 0.4f, outline).Scale(0.87f, 0.8f, 1)
            + marks
            + Lathe(7, (3, 0, Bone), (2.8f, 3, Bone), (1.3f, 3, Bone), (0, 2.7f, BoneDark))
                .Shade(BoneShade(doneness))
                .Pitch(90)
                .At(7, 0, 0)
        )
            .Pitch(-90)
            .FromCentimetres()
            .Grounded();
    }

    public static Shape Drumstick(Doneness doneness) =>
        (
            Browned(
                Lathe(MeatPale, 7, (1.1f, 0), (1.9f, 3), (4.4f, 8), (4.9f, 11.5f), (3.6f, 14.6f), (1.2f, 16))
                    .Jitter(0.25f),
                doneness,
                MeatPale,
                RoastLight
            ) + LongBone(0.95f, 14).Up(-7).Shade(BoneShade(doneness))
        )
            .Roll(-90)
            .FromCentimetres()
            .Grounded();

    public static Shape Ham(Doneness doneness)
    {
        var joint = Browned(
            Lathe(MeatPale, 9, (2.2f, -10), (4, -6), (7.6f, 0), (8.8f, 5), (8.2f, 10)).Jitter(0.2f),
            doneness,
            Color.Lerp(MeatPale, Meat, 0.45f),
            Roast
        );
        // Each smaller disc is also thicker, 0.6, 0.9 and 1.6, so it shows through the one around
        // it instead of sharing its surface.
        var cut =
            Cylinder(Pick(doneness, Fat, RoastLight), 8.1f, 0.6f, 9)
            + Cylinder(Pick(doneness, Color.Lerp(MeatPale, Meat, 0.7f), Skin), 6.8f, 0.9f, 9)
            + Cylinder(Bone.Shade(BoneShade(doneness)), 1.9f, 1.6f, 6);
        return (joint + cut.Up(9.8f) + LongBone(1.5f, 16).Up(-16).Shade(BoneShade(doneness)))
            .Pitch(90)
            .FromCentimetres()
            .Grounded();
    }

    public static Shape RawFish() => Fish(Sea, SteelBright, Blue).Up(7).FromCentimetres();

    /// <summary>
    /// The skewer runs from -28 to 25 and so sticks out past the tail at -20 and the nose at 17.
    /// The grill bars are slightly narrower than the body's widest part, 6.3 against 6.4.
    /// </summary>
    public static Shape GrilledFish() =>
        (
            Fish(Roast, RoastLight, WoodRed)
            + Box(WoodDark, 6.3f, 6.5f, 1.1f, 0.5f).Pitch(18).At(0, 0, -3).Repeat(3, 0, 0, 3.8f)
            + Rod(WoodLight, new(0, 0, -28), new(0, 0, 25), 0.8f, 5, 0.4f)
        )
            .Up(7)
            .FromCentimetres();

    /// <summary>
    /// The fish swims toward +Z: stations run from the tail at -13 to the nose at 17. In each eye
    /// the dark gem sits 0.6 in front of the white one before both are yawed together, so it ends
    /// up on the outer side.
    /// </summary>
    private static Shape Fish(Color back, Color belly, Color fins) =>
        Body(
                back,
                8,
                (-13, 0, 0.7f, 1.5f),
                (-6, 0, 2.4f, 4.8f),
                (3, 0, 3.2f, 6.6f),
                (11, 0, 2.7f, 5),
                (17, -0.6f, 0.8f, 1.2f)
            )
            .Gradient(belly, back)
        + Profile(fins, 0.8f, 0.3f, (-11, 0), (-20, 7), (-17.5f, 0), (-20, -7))
        + Profile(fins, 0.7f, 0.3f, (8, 4), (2, 10), (-6, 7), (-7, 3))
        + Profile(fins, 0.7f, 0.3f, (1, -5), (-4, -8.6f), (-5, -4))
        + (Gem(White, 1.5f) + Gem(Coal, 0.85f).At(0, 0, 0.6f)).Yaw(80).At(1.7f, 1.2f, 11.5f).MirrorX();

    /// <summary>
    /// The base colour comes from Pick, and the speckles go on top, so painting must come first.
    /// The last arm takes Burned, with sparse ember flecks over the ash.
    /// </summary>
    private static Shape Browned(Shape meat, Doneness doneness, Color raw, Color cooked)
    {
        var painted = meat.Paint(Pick(doneness, raw, cooked));
        return doneness switch
        {
            Doneness.Raw => painted,
            Doneness.Cooked => painted.Speckle(cooked.Shade(0.82f), 0.35f),
            _ => painted.Speckle(Ash, 0.2f).Speckle(Ember.Shade(0.7f), 0.05f, 1),
        };
    }

    /// <summary>
    /// Burned ignores the raw colour and keeps a tenth of the cooked one in near-black, so charred
    /// parts still differ slightly from each other.
    /// </summary>
    private static Color Pick(Doneness doneness, Color raw, Color cooked) =>
        doneness switch
        {
            Doneness.Raw => raw,
            Doneness.Cooked => cooked,
            _ => Color.Lerp(Coal.Shade(1.3f), cooked, 0.1f),
        };

    /// <summary>
    /// A factor for Shade: 1 leaves raw and cooked bones as they are, 0.62 darkens burned ones.
    /// </summary>
    private static float BoneShade(Doneness doneness) => doneness == Doneness.Burned ? 0.62f : 1;
}
