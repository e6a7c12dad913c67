/*
 * Paints the backgrounds, frames and glows of widgets as static sprites. Sliced makes the square
 * ones on a sheet of Side units with a border around the corners, and Round makes the ones on a
 * sheet of 100 units without a border. Rule and Driftwood need other sizes and build their sprites
 * themselves. Driftwood is tiled, so its border, its planks and its grain must agree on the size
 * of the repeated middle.
 */
using static Bonetide.Engine.Outline;

namespace Bonetide.Content;

/// <summary>The surfaces that widgets are drawn with. The white and grey ones are meant to be tinted.</summary>
public static class Skins
{
    private const int Side = 48;
    /// <summary>
    /// Must divide WoodTile: 256 / 64 gives four whole planks, and a remainder would show as a cut
    /// plank at each repeat.
    /// </summary>
    private const int PlankHeight = 64;
    private const int WoodTile = 256;
    /// <summary>
    /// Has to hold all that may not repeat. The rim's corners end 19 units from the edge and the
    /// nails at 22, so 32 leaves only planks in the middle.
    /// </summary>
    private const int WoodBorder = 32;

    /// <summary>
    /// The border must exceed the corner's radius. Here 9 units become 13 pixels, as the half is
    /// dropped, which is still 8.67 units against a radius of 8.
    /// </summary>
    public static Sprite Rounded { get; } = Sliced("rounded", 9, p => p.Fill(Inner(0, 8)));
    /// <summary>
    /// A stroke lies half on each side of its outline, so an inset of 2 with a width of 4 fills
    /// exactly the outermost 4 units.
    /// </summary>
    public static Sprite Frame { get; } = Sliced("frame", 12, p => p.Stroke(Inner(2, 8), 4));

    public static Sprite Well { get; } =
        Sliced(
            "well",
            12,
            p =>
                p.Fill(Inner(0, 10), Color.Hex(0x0D0906, 0.5f))
                    .Stroke(Inner(0.75f, 9), 1.5f, Theme.Faded.WithAlpha(0.16f))
        );

    public static Sprite Card { get; } =
        Sliced(
            "card",
            14,
            p => p.Fill(Inner(0, 12), Color.Hex(0x1E1712, 0.84f)).Stroke(Inner(1, 11), 2, Color.Hex(0x9C7C4C, 0.7f))
        );

    /// <summary>
    /// The lower fill stays visible as a white rim of 2 units, which takes a tint in full while the
    /// grey inside darkens it.
    /// </summary>
    public static Sprite Cell { get; } =
        Sliced(
            "cell",
            12,
            p => p.Fill(Inner(0, 10)).Fill(Inner(2, 8), Brush.Vertical(0, Side, Grey(0.42f), Grey(0.66f)))
        );

    /// <summary>
    /// Four layers from the back: a dark rim, a mid-grey body down to y 46.5, a white plate that
    /// ends at 41.5 and the face. The 5 units of body left below the plate look like the button's
    /// thickness, and the face starts 2 units below the plate's top, which leaves a bright edge
    /// there.
    /// </summary>
    public static Sprite Button { get; } =
        Sliced(
            "button",
            16,
            p =>
                p.Fill(Inner(0, 12), Grey(0.2f))
                    .Fill(Inner(1.5f, 10.5f), Grey(0.56f))
                    .Fill(Box(1.5f, 1.5f, Side - 3, Side - 8, 10.5f))
                    .Fill(
                        Box(2.5f, 3.5f, Side - 5, Side - 10.5f, 9.5f),
                        Brush.Vertical(8, Side - 8, Grey(0.93f), Grey(0.82f))
                    )
        );

    public static Sprite Track { get; } =
        Sliced(
            "track",
            9,
            p =>
                p.Fill(Inner(0, 8), Color.Hex(0x120D09, 0.78f))
                    .Stroke(Inner(0.6f, 7.4f), 1.2f, Theme.Faded.WithAlpha(0.4f))
        );

    public static Sprite Fill { get; } =
        Sliced("fill", 6, p => p.Fill(Inner(0, 5), Brush.Vertical(0, Side, Grey(1), Grey(0.95f), Grey(0.72f))));

    public static Sprite Disc { get; } = Round("disc", p => p.Fill(Circle(50, 50, 49)));
    /// <summary>
    /// The stroke covers radii 42 to 49, so its outer edge matches that of Disc.
    /// </summary>
    public static Sprite Ring { get; } = Round("ring", p => p.Stroke(Circle(50, 50, 45.5f), 7));

    public static Sprite Knob { get; } =
        Round(
            "knob",
            p =>
                p.Fill(Circle(50, 50, 49), Theme.Ink)
                    .Fill(Circle(50, 50, 43), Brush.Vertical(0, 100, Theme.Parchment, Theme.Faded))
                    .Fill(Circle(50, 50, 16), Theme.Timber)
        );

    public static Sprite Medallion { get; } =
        Round(
            "medallion",
            p =>
                p.Fill(
                        Circle(50, 50, 49.5f),
                        Brush.Vertical(0, 100, Color.Hex(0x3A2D22, 0.76f), Color.Hex(0x15100C, 0.8f))
                    )
                    .Stroke(
                        Circle(50, 50, 46.5f),
                        2.6f,
                        Brush.Vertical(0, 100, Color.Hex(0xE2C387), Color.Hex(0x8A683C))
                    )
        );

    /// <summary>
    /// Fades to nothing at radius 50, just where the sheet's sides are nearest, so no square edge
    /// shows.
    /// </summary>
    public static Sprite Glow { get; } =
        Round(
            "glow",
            p => p.Fill(Box(0, 0, 100, 100), Brush.Radial(50, 50, 50, Haze(1), Haze(0.45f), Haze(0.12f), Haze(0)))
        );

    /// <summary>
    /// The first stops are clear to keep the middle free. The radius of 68 falls just short of the
    /// corners, which are about 70.7 away.
    /// </summary>
    public static Sprite Vignette { get; } =
        Round(
            "vignette",
            p =>
                p.Fill(
                    Box(0, 0, 100, 100),
                    Brush.Radial(50, 50, 68, Haze(0), Haze(0), Haze(0), Haze(0.16f), Haze(0.6f), Haze(1))
                )
        );

    /// <summary>
    /// The opacity is 1 in the middle, still about 0.94 halfway out at x 16, and 0 at both ends, so
    /// the line fades only near its tips.
    /// </summary>
    public static Sprite Rule { get; } =
        Painter.Sprite(
            "skin_rule",
            64,
            2,
            64,
            p => p.Fill(Box(0, 0, 64, 2), new Brush(at => Haze(1 - MathF.Pow(MathF.Abs(at.X - 32) / 32, 4))))
        );

    public static Sprite Driftwood { get; } =
        new("skin_driftwood", WoodSide, WoodSide, () => Painter.Paint(WoodSide, WoodSide, WoodSide, PaintDriftwood))
        {
            Border = WoodBorder,
            IsTiled = true,
        };

    /// <summary>
    /// 256 + 2 * 32 = 320, used both as pixels and as units, so one unit is one pixel here.
    /// </summary>
    private static int WoodSide => WoodTile + 2 * WoodBorder;

    private static void PaintDriftwood(Painter painter)
    {
        // Works from the edge inwards: each smaller fill leaves a ring of the one before. The wood
        // of the frame shows from 2 to 9 units and a dark groove from 9 to 11, and the planks fill
        // the rest.
        painter
            .Fill(Rim(0, 18), Color.Hex(0x120C08))
            .Fill(Rim(2, 16), new Brush(at => Color.Hex(0x765A3C).Shade(1 + 2.5f * Grain(at, 0))))
            .Stroke(Rim(3, 15), 1.5f, Color.Hex(0xC9A468, 0.55f))
            .Fill(Rim(9, 10), Color.Hex(0x150F0A))
            .Fill(Rim(11, 8), new Brush(Planks));
        foreach (var (x, y) in new[] { (0, 0), (0, 1), (1, 0), (1, 1) })
        {
            // Places the centres at 13 and 307, the same distance from either edge.
            var nail = new Vector2(13 + x * (WoodSide - 26), 13 + y * (WoodSide - 26));
            painter
                .Fill(Circle(nail.X, nail.Y, 9), Color.Hex(0x150F0A))
                .Fill(
                    Circle(nail.X, nail.Y, 7),
                    Brush.Radial(nail.X - 2, nail.Y - 3, 10, Color.Hex(0xFBE19A), Color.Hex(0x93631F))
                );
        }

        static Outline Rim(float inset, float radius) =>
            Box(inset, inset, WoodSide - 2 * inset, WoodSide - 2 * inset, radius);
    }

    private static Color Planks(Vector2 at)
    {
        // Wraps the height so that the border below the middle continues the pattern: y 300
        // becomes 44, which is in plank 0 again.
        var down = Maths.Repeat(at.Y, WoodTile);
        var plank = (int)(down / PlankHeight);
        // The first 2 units of a plank are a dark joint and the next 2 a light edge. At y 65 the
        // plank is 1 and the offset 1, so the brightness drops by 0.2.
        var seam = (down % PlankHeight) switch
        {
            < 2 => -0.2f,
            < 4 => 0.07f,
            _ => 0,
        };
        return Color.Hex(0x342A22).Shade(1 + 0.035f * MathF.Sin(plank * 2.4f) + Grain(at, plank) + seam);
    }

    // Whole waves across the tile in both directions, so that it repeats without a joint.
    private static float Grain(Vector2 at, int plank)
    {
        var (x, y) = (at.X * MathF.Tau / WoodTile, at.Y * MathF.Tau / WoodTile);
        // Bends the grain lines. The plank only shifts the waves, so neighbouring planks differ
        // while the repeat across the tile holds.
        var bend = MathF.Sin(x + plank * 1.9f + 3 * y) + 0.4f * MathF.Sin(2 * x + plank * 4.1f - 5 * y);
        // The result stays within 0.04 of zero, as the two factors add up to that. Callers add it
        // to a brightness of 1, and the frame multiplies it by 2.5 for at most a tenth.
        return 0.022f * MathF.Sin(23 * y + 1.2f * bend) + 0.018f * MathF.Sin(59 * y + 2.2f * bend);
    }

    /// <summary>
    /// A centred square: Inner(2, 8) starts at 2 and is 44 units wide, leaving 2 on each side.
    /// </summary>
    private static Outline Inner(float inset, float radius) =>
        Box(inset, inset, Side - 2 * inset, Side - 2 * inset, radius);

    private static Color Grey(float level) => Color.White.Shade(level);

    private static Color Haze(float alpha) => Color.White.WithAlpha(alpha);

    /// <summary>The medallion of a button that is held or switched on.</summary>
    public static Sprite LitMedallion { get; } =
        Round(
            "medallion_lit",
            p =>
                p.Fill(
                        Circle(50, 50, 49.5f),
                        Brush.Vertical(0, 100, Color.Hex(0xB8842C, 0.92f), Color.Hex(0x6E4A17, 0.92f))
                    )
                    .Stroke(Circle(50, 50, 47.5f), 3.5f, Theme.Gold)
        );

    /// <summary>
    /// 192 pixels for 100 units give nearly two pixels to the unit, finer than the sliced skins.
    /// </summary>
    private static Sprite Round(string name, Action<Painter> paint) =>
        Painter.Sprite($"skin_{name}", 192, 192, 100, paint);

    // A pixel and a half to the unit is sharp on large screens and needs no smaller copies on small ones.
    private static Sprite Sliced(string name, int border, Action<Painter> paint) =>
        new($"skin_{name}", Side * 3 / 2, Side * 3 / 2, () => Painter.Paint(Side * 3 / 2, Side * 3 / 2, Side, paint))
        {
            Border = border * 3 / 2,
            PixelsPerUnit = 1.5f,
        };
}
