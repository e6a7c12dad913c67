using static Bonetide.Content.Palette;
using static Bonetide.Engine.Shapes;

namespace Bonetide.Content;

/// <summary>A castaway's grave: a sand mound ringed with stones, a lashed driftwood cross and a skull at its foot.</summary>
public static class TombShapes
{
    public const float CrossHeight = 1.25f;

    public static Shape Grave => field ??= (Mound() + Cross() + Stones() + Skull().At(0.05f, 0.16f, 0.62f)).Vary();

    private static Shape Mound() =>
        Ball(Sand, 0.62f, 2).Scale(1, 0.32f, 1.55f).Flatten(bottom: 0).Jitter(0.03f, 7)
        + Ball(WetSand, 0.5f, 1).Scale(1, 0.18f, 1.3f).Flatten(bottom: 0).Up(0.02f).Jitter(0.02f, 3);

    private static Shape Cross()
    {
        var post = Box(Driftwood, 0.11f, CrossHeight, 0.08f, 0.02f).Up(CrossHeight / 2).Jitter(0.008f, 2);
        var beam = Box(Driftwood.Shade(0.92f), 0.62f, 0.1f, 0.07f, 0.02f).At(0, CrossHeight * 0.72f, 0.05f).Roll(-4);
        var knot = Box(Rope, 0.15f, 0.03f, 0.11f);
        var lashing = (knot.Roll(40) + knot.Roll(-40)).At(0, CrossHeight * 0.72f, 0.05f);
        return (post + beam + lashing).Pitch(-6).At(0, 0, -0.78f);
    }

    private static Shape Stones() =>
        Many(
            9,
            i =>
            {
                var angle = i * 40f * MathF.PI / 180;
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
        Ball(Bone, 0.11f).Scale(1, 0.88f, 1.05f)
        + (Ball(Coal, 0.028f, 0).At(0.04f, 0.01f, 0.095f)).MirrorX()
        + Box(BoneDark, 0.1f, 0.05f, 0.07f, 0.01f).At(0, -0.07f, 0.05f);
}
