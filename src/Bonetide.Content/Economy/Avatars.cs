/*
 * Models the player portraits from simple coloured shapes and renders each to a sprite. An entry
 * in Male or Female gives a name and a function that adds hair, a beard or headgear to a Bust, and
 * Portrait turns the sum into an icon seen from a slight angle. The parts are placed around the
 * same head at the origin, so they combine with a plain + and need no further moves. Changing the
 * head in Bust therefore means checking the parts that sit on it.
 */
using static Bonetide.Content.Palette;
using static Bonetide.Engine.Shapes;

namespace Bonetide.Content;

/// <summary>The portraits that a player can go by. Saves hold a place in these lists, so new ones go at the end.</summary>
public static class Avatars
{
    /// <summary>
    /// These colours stand above the lists because static initialisers run in textual order; below
    /// them, a portrait built during initialisation would read unset colours.
    /// </summary>
    private static readonly Color Tan = Color.Hex(0xC48757);
    private static readonly Color Brown = Color.Hex(0x8A5636);
    private static readonly Color Fair = Color.Hex(0xF2C6A4);

    public static IReadOnlyList<Sprite> Male { get; } =
    [
        Portrait("sailor", () => Bust(Skin, Navy, Bark) + Beard(Bark) + Bandana(Red)),
        Portrait("captain", () => Bust(Fair, WoodRed, Steel) + Hair(Steel) + Beard(Steel) + Tricorne()),
        Portrait("fisher", () => Bust(Brown, Tarpaulin, Coal) + Hair(Coal) + StrawHat()),
        Portrait("pirate", () => Bust(Tan, FoliageDark, Rust) + Hair(Rust) + Beard(Rust) + EyePatch()),
    ];

    public static IReadOnlyList<Sprite> Female { get; } =
    [
        Portrait("islander", () => Bust(Tan, Shallows, Coal) + LongHair(Coal) + Flower()),
        Portrait("rigger", () => Bust(Fair, Tarpaulin, Rust) + LongHair(Rust) + Bandana(Blue)),
        Portrait("traveller", () => Bust(Skin, Red, Brass) + LongHair(Straw) + StrawHat()),
        Portrait("corsair", () => Bust(Brown, Purple, Coal) + LongHair(WoodDark) + Tricorne()),
    ];

    /// <summary>
    /// The shape comes as a function and is called only inside the render callback, so no geometry
    /// is built unless that callback runs.
    /// </summary>
    private static Sprite Portrait(string name, Func<Shape> shape) =>
        IconRenderer.Icon($"avatar_{name}", () => IconRenderer.ThreeQuarter(shape(), yaw: 14, tilt: 4));

    // The head is a little over two units high, around the origin, and looks along +Z.
    private static Shape Bust(Color skin, Color shirt, Color brows) =>
        Box(skin, 1.7f, 2.1f, 1.7f, bevel: 0.42f)
        + Cylinder(skin.Shade(0.88f), 0.42f, 0.7f).Up(-1.5f)
        + Lathe(shirt, 8, (1.45f, -2.1f), (1.3f, -1.55f), (0.5f, -1.25f)).Scale(1, 1, 0.6f)
        + Box(skin.Shade(0.92f), 0.26f, 0.42f, 0.4f, bevel: 0.09f).At(0, -0.15f, 0.88f)
        + Box(WoodRed, 0.46f, 0.09f, 0.1f).At(0, -0.56f, 0.86f)
        + (
            Box(White, 0.32f, 0.22f, 0.06f).At(0.34f, 0.12f, 0.85f)
            + Box(Coal, 0.16f, 0.22f, 0.06f).At(0.32f, 0.12f, 0.87f)
            + Box(brows, 0.4f, 0.09f, 0.1f).Roll(-8).At(0.34f, 0.35f, 0.86f)
            + Box(skin, 0.24f, 0.45f, 0.3f, bevel: 0.08f).At(0.9f, 0, 0)
        ).MirrorX();

    /// <summary>
    /// The ball is flattened before it is raised, so its rim ends at 0.65 - 0.12 = 0.53, clear of
    /// the brows at 0.35.
    /// </summary>
    private static Shape Hair(Color color) =>
        Ball(color, 1.08f).Scale(1, 0.75f, 1).Flatten(bottom: -0.12f).Up(0.65f).Vary()
        + Box(color, 1.85f, 1.1f, 1, bevel: 0.25f).At(0, 0.3f, -0.45f);

    /// <summary>
    /// MirrorX and Vary bind to the tube alone, not to the whole sum, so one side lock becomes two
    /// and the hair is not doubled.
    /// </summary>
    private static Shape LongHair(Color color) =>
        Hair(color)
        + Box(color.Shade(0.85f), 1.9f, 2.2f, 0.8f, bevel: 0.3f).At(0, -0.35f, -0.6f)
        + CurvedTube(color, 6, 2, (0.72f, 0.8f, 0.3f, 0.3f), (1, -0.1f, 0.25f, 0.32f), (0.92f, -1.4f, 0.45f, 0.16f))
            .MirrorX()
            .Vary();

    /// <summary>
    /// The beard's front face lies at 0.15 + 0.75 = 0.9, so a second mouth is added that reaches
    /// 0.88 + 0.05 = 0.93 and stays visible.
    /// </summary>
    private static Shape Beard(Color color) =>
        Box(color, 1.74f, 1, 1.5f, bevel: 0.36f).At(0, -0.82f, 0.15f).Vary()
        + Box(color.Shade(1.1f), 0.5f, 0.17f, 0.2f, bevel: 0.05f).Roll(-14).At(0.22f, -0.43f, 0.93f).MirrorX()
        + Box(WoodDark, 0.36f, 0.09f, 0.1f).At(0, -0.64f, 0.88f);

    private static Shape Bandana(Color color) =>
        Lathe(color, 10, (1.1f, 0.5f), (1.14f, 0.85f), (0.9f, 1.3f), (0.4f, 1.52f)).Vary()
        + Ball(color, 0.22f, 0).At(-1.15f, 0.6f, 0)
        + Cone(color, 0.2f, 0.8f).Roll(150).At(-1.15f, 0.6f, 0);

    private static Shape StrawHat() =>
        Lathe(12, (1.85f, 0.6f, FoliageDry), (1.12f, 0.88f, Straw), (1.1f, 1.1f, Leather), (0.95f, 1.55f, Straw))
            .Pitch(-6)
            .Vary();

    private static Shape Tricorne() =>
        Extrude(
            Coal,
            2.1f,
            0.3f,
            (-1.7f, 0.6f),
            (1.7f, 0.6f),
            (1.35f, 1.25f),
            (0.6f, 1.8f),
            (-0.6f, 1.8f),
            (-1.35f, 1.25f)
        ) + Ball(Gold, 0.22f, 0).At(0, 1.25f, 1.05f);

    /// <summary>
    /// The patch repeats the eye's 0.34 and 0.12 from Bust and sits further forward; if the eye
    /// moves, this must follow.
    /// </summary>
    private static Shape EyePatch() =>
        Box(Coal, 0.5f, 0.42f, 0.1f, bevel: 0.04f).At(0.34f, 0.12f, 0.9f)
        + Box(Coal, 1.5f, 0.07f, 0.1f).Roll(-20).At(0.05f, 0.34f, 0.87f);

    /// <summary>
    /// Five petals are set around the upright axis, then pitched to face forward. The move comes
    /// last, so that the pitch does not swing the flower away from the hair.
    /// </summary>
    private static Shape Flower() =>
        (Ball(MeatPale, 0.2f, 0).At(0.24f, 0, 0).Radial(5) + Ball(Yellow, 0.14f, 0).Up(0.12f))
            .Pitch(90)
            .At(-0.72f, 0.75f, 0.9f);
}
