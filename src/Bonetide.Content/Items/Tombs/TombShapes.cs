/*
 * Builds the grave as one Shape out of simple solids. Grave calls a private builder for each part,
 * joins the results with +, varies the whole and keeps it, and TombTemplates turns it into a mesh.
 * The parts share one space, with the ground at y 0, the skull at the positive z end (0.72) and
 * the cross (-0.78) and grass (-0.98) at the other, so moving or resizing one part means checking
 * its neighbours.
 */
using static Bonetide.Content.Palette;
using static Bonetide.Engine.Shapes;

namespace Bonetide.Content;

/// <summary>
/// A castaway's grave: a heap of dug, damp sand ringed with stones, a lashed driftwood cross with dune grass at
/// its foot, shells laid on top and a skull at the front.
/// </summary>
public static class TombShapes
{
    public const float CrossHeight = 1.25f;

    private static readonly Color Shell = Color.Hex(0xF4CDB9);

    /// <summary>
    /// The backing field is filled on the first read, and later reads return that same Shape.
    /// </summary>
    public static Shape Grave =>
        field ??= (Mound() + Cross() + Stones() + Shells() + Tuft() + Skull().Yaw(-18).At(0.08f, 0.13f, 0.72f)).Vary();

    // Darker than the beach around it, in broad facets, so that it reads as a heap rather than a dune.
    private static Shape Mound() =>
        Ball(WetSand, 0.62f, 1)
            .Scale(1, 0.36f, 1.5f)
            .Flatten(bottom: 0)
            .Jitter(0.05f, 7)
            .Speckle(Sand.Shade(0.92f), 0.35f, 4)
            .Speckle(Soil.Shade(1.3f), 0.12f, 9)
        + Ball(WetSand.Shade(0.9f), 0.42f, 1)
            .Scale(1, 0.2f, 1.2f)
            .Flatten(bottom: 0)
            .At(0, 0.14f, 0.1f)
            .Jitter(0.03f, 3);

    /// <summary>
    /// The shells run back in z as 0.12, -0.10, -0.32, and only the middle one is Parchment.
    /// </summary>
    private static Shape Shells() =>
        Many(
            3,
            i =>
                Cone(i == 1 ? Parchment : Shell, 0.055f, 0.03f, 5)
                    .Scale(1, 1, 0.8f)
                    .Yaw(50 * i)
                    .At(-0.18f + 0.17f * i, 0.27f - 0.02f * (i % 2), 0.12f - 0.22f * i)
        );

    /// <summary>
    /// The blades fan evenly, with rolls of -28, -14, 0, 14 and 28 degrees.
    /// </summary>
    private static Shape Tuft() =>
        Many(
            5,
            i =>
                Cone(i % 2 == 0 ? GrassDark : FoliageDry, 0.025f, 0.3f + 0.06f * (i % 3), 3)
                    .Roll(-28 + 14 * i)
                    .Pitch(10 - 5 * (i % 3))
                    .At(-0.16f + 0.08f * i, 0.05f, -0.98f)
        );

    private static Shape Cross()
    {
        // Raised by half its height, 0.625, so that its foot and not its middle stands at y 0.
        var post = Box(Driftwood, 0.11f, CrossHeight, 0.08f, 0.02f).Up(CrossHeight / 2).Jitter(0.008f, 2);
        var beam = Box(Driftwood.Shade(0.92f), 0.62f, 0.1f, 0.07f, 0.02f).At(0, CrossHeight * 0.72f, 0.05f).Roll(-4);
        var knot = Box(Rope, 0.15f, 0.03f, 0.11f);
        // Uses the beam's offset, 1.25 * 0.72 = 0.9 up and 0.05 forward; change both together or
        // the rope leaves the joint.
        var lashing = (knot.Roll(40) + knot.Roll(-40)).At(0, CrossHeight * 0.72f, 0.05f);
        return (post + beam + lashing).Pitch(-6).At(0, 0, -0.78f);
    }

    private static Shape Stones() =>
        Many(
            9,
            i =>
            {
                // Nine steps of 40 degrees close the ring exactly, so a new count needs a new
                // step.
                var angle = i * 40f * MathF.PI / 180;
                // An ellipse, longer in z like the mound: stone 3, at 120 degrees, lands near x
                // 0.57, z -0.51.
                var place = new Vector3(MathF.Sin(angle) * 0.66f, 0.04f, MathF.Cos(angle) * 1.02f);
                var color = (i % 3) switch
                {
                    0 => Stone,
                    1 => StoneLight,
                    _ => StoneDark,
                };
                return Rock(color, 0.11f + 0.02f * (i % 2), seed: i, corners: 10).At(place);
            }
        );

    private static Shape Skull() =>
        Ball(Bone, 0.12f).Scale(1, 0.9f, 1.08f).At(0, 0.02f, -0.01f)
        + (Ball(Coal, 0.034f, 0).Scale(1, 0.85f, 0.6f).At(0.045f, 0.0f, 0.105f)).MirrorX()
        + Cone(Coal, 0.018f, 0.03f, 3).Pitch(180).At(0, -0.035f, 0.118f)
        + Box(Bone, 0.1f, 0.05f, 0.08f, 0.012f).At(0, -0.075f, 0.06f)
        + Many(4, i => Box(BoneDark, 0.008f, 0.022f, 0.01f).At(-0.03f + 0.02f * i, -0.07f, 0.1f));
}
