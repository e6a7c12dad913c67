/*
 * Models a closed right fist from a palm, four fingers and a thumb, mirrors it for the left, and
 * adds a sleeved forearm. The parts are laid out in centimetres and turned into metres as the last
 * step, while Wrist is in metres from the start. HandRig hangs the forearm on the fist at Wrist,
 * flipping its X for the left hand. The static members initialise from top to bottom, so a shape
 * must stand below those it is made from.
 */
using static Bonetide.Content.Palette;
using static Bonetide.Engine.Shapes;

namespace Bonetide.Content;

/// <summary>The castaway's hands and forearms, drawn in centimetres.</summary>
public static class HandShapes
{
    /// <summary>Where the right fist meets its forearm, in metres.</summary>
    public static readonly Vector3 Wrist = new(0.023f, -0.008f, -0.075f);

    /// <summary>Closed around a haft that runs up +Y through the origin, with the knuckles toward +Z.</summary>
    public static Shape RightFist { get; } = (Palm() + Many(4, Finger) + Thumb()).Vary(0.03f).FromCentimetres();

    /// <summary>
    /// Mirrored across X from the finished right fist, so it repeats the same random-looking
    /// variation and must be declared after RightFist.
    /// </summary>
    public static Shape LeftFist { get; } = RightFist.Scale(-1, 1, 1);

    /// <summary>Runs along +Z from the wrist, through a rolled-up sleeve, to well outside the picture.</summary>
    public static Shape Forearm { get; } =
        (
            Ball(Skin, 3.1f)
            + Lathe(
                8,
                (2.9f, 0, Skin),
                (3, 2.5f, Skin),
                (3.5f, 2.6f, LeatherDark),
                (3.6f, 4.2f, LeatherDark),
                (3.7f, 5, Brass),
                (3.8f, 6.6f, LeatherDark),
                (3.3f, 6.7f, LeatherDark),
                (4.2f, 15, Skin),
                (4.3f, 18, Skin),
                (5.3f, 18.2f, Tarpaulin.Shade(0.8f)),
                (5.8f, 20.5f, White),
                (5.3f, 23, White),
                (5, 23.2f, Tarpaulin),
                (5.3f, 26, Navy),
                (5.5f, 29, White),
                (5.7f, 32, Navy),
                (5.8f, 35, White),
                (6, 38, Navy),
                (6.5f, 85, White)
            )
        )
            .Pitch(90)
            .Vary(0.03f)
            .FromCentimetres();

    /// <summary>
    /// The hull wraps the points in any order. The last four, at Z -7.5, form the wrist end, which
    /// is where Wrist (-0.075 m) places the forearm; move them together.
    /// </summary>
    private static Shape Palm() =>
        Hull(
            Skin,
            new(2, 4.2f, 1.8f),
            new(4.6f, 3.9f, 1.6f),
            new(2, -4.2f, 1.2f),
            new(4.4f, -4, 1),
            new(5.5f, 2.6f, -2.5f),
            new(5.3f, -3.4f, -3),
            new(2.4f, 4, -3.6f),
            new(-0.8f, 2.4f, -3.2f),
            new(-1, -3.9f, -3),
            new(4.4f, 1.4f, -7.5f),
            new(4.2f, -3, -7.5f),
            new(0.2f, 1.4f, -7.5f),
            new(0.3f, -3, -7.5f)
        );

    /// <summary>
    /// Fingers are stacked down the haft 2.15 apart: i = 0 sits at 3.1 and i = 3 at -3.35. The last
    /// is shrunk to 0.92 before it is raised, so its height is not scaled too.
    /// </summary>
    private static Shape Finger(int i) =>
        Tube(
                Skin.Shade(i % 2 == 0 ? 1 : 0.94f),
                6,
                (3.6f, 0, 0, 1.25f),
                (3.1f, 0, 2.7f, 1.25f),
                (-0.4f, 0, 3.6f, 1.15f),
                (-3.1f, 0, 1.6f, 1.1f),
                (-3, 0, -1, 1),
                (-2.4f, 0, -1.8f, 0.55f)
            )
            .Scale(i == 3 ? 0.92f : 1)
            .Up(3.1f - i * 2.15f);

    /// <summary>
    /// Starts inside the palm near the wrist and passes the haft on the -X side, above the first
    /// finger's height.
    /// </summary>
    private static Shape Thumb() =>
        CurvedTube(
            Skin,
            6,
            2,
            (1.6f, 0.4f, -6, 2.3f),
            (-1, 3.2f, -4, 1.8f),
            (-3.2f, 4.9f, -1.2f, 1.35f),
            (-2.9f, 5, 1.6f, 1.2f),
            (-2.2f, 4.8f, 2.8f, 0.6f)
        );
}
