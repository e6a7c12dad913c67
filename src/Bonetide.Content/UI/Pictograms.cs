/*
 * Paints the general signs of the interface and holds the helpers that the whole class draws with.
 * Each property passes a name and a painting action to Draw, which sets the sheet's size and makes
 * the sprite. Within an action the calls are chained and their order counts, since a fill, a
 * stroke or an erasure works on what is already there. Solid, AllRound, Chevron and MouseBody hold
 * the steps that several signs share.
 */
using static Bonetide.Engine.Outline;

namespace Bonetide.Content;

/// <summary>Small signs drawn on a sheet of 100 by 100. All are white, to be tinted, but the coin and the blueprint.</summary>
public static partial class Pictograms
{
    /// <summary>
    /// In these paths M starts a new line, further pairs of numbers continue it straight, and only
    /// Z closes it. This one therefore holds two separate strokes.
    /// </summary>
    public static Sprite Close { get; } = Draw("close", p => p.Stroke("M20 20 80 80 M80 20 20 80", 17));
    public static Sprite Plus { get; } = Draw("plus", p => p.Stroke("M50 14 50 86 M14 50 86 50", 19));
    public static Sprite Minus { get; } = Draw("minus", p => p.Stroke("M14 50 86 50", 19));
    public static Sprite Check { get; } = Draw("check", p => p.Stroke("M13 54 38 79 87 23", 18));
    public static Sprite ArrowUp { get; } = Chevron("arrow_up", 0);
    public static Sprite ArrowRight { get; } = Chevron("arrow_right", 90);
    public static Sprite ArrowDown { get; } = Chevron("arrow_down", 180);
    public static Sprite ArrowLeft { get; } = Chevron("arrow_left", 270);
    public static Sprite Upgrade { get; } =
        Draw("upgrade", p => p.Solid("M50 8 88 50 65 50 65 90 35 90 35 50 12 50 Z"));
    public static Sprite Play { get; } = Draw("play", p => p.Solid("M24 12 86 50 24 88 Z"));
    /// <summary>
    /// The first tip ends at x 48 and the second triangle begins at 52, but Solid adds 3 units on
    /// each side, so the two touch.
    /// </summary>
    public static Sprite Boost { get; } =
        Draw("boost", p => p.Solid("M8 22 48 50 8 78 Z").Solid("M52 22 92 50 52 78 Z"));
    /// <summary>
    /// The class name is needed because Star alone would mean this property. The centre lies at y
    /// 54, as a five-pointed star with a point at the top reaches 46 units up but only about 37
    /// down.
    /// </summary>
    public static Sprite Star { get; } = Draw("star", p => p.Solid(Outline.Star(50, 54, 5, 46, 21)));

    public static Sprite PlayAd { get; } =
        Draw(
            "play_ad",
            p => p.Stroke("M32 7 50 25 68 7", 7).Stroke(Box(8, 28, 84, 62, 10), 9).Solid("M41 46 64 59 41 72 Z")
        );

    /// <summary>
    /// The mark is erased rather than painted, so the background shows through it whatever the
    /// tint.
    /// </summary>
    public static Sprite Warning { get; } =
        Draw("warning", p => p.Solid("M50 9 94 87 6 87 Z").EraseStroke("M50 36 50 59", 11).Erase(Circle(50, 75, 6.5f)));

    public static Sprite Attention { get; } =
        Draw("attention", p => p.Solid("M40 8 60 8 55 60 45 60 Z").Fill(Circle(50, 84, 12)));

    public static Sprite Info { get; } =
        Draw("info", p => p.Fill(Circle(50, 50, 46)).EraseStroke("M50 47 50 74", 13).Erase(Circle(50, 27, 8)));

    /// <summary>
    /// The teeth reach inwards to 26 units from the centre. The disc of radius 35 covers their
    /// roots, and the hole of radius 16 is cut last, through everything.
    /// </summary>
    public static Sprite Gear { get; } =
        Draw(
            "gear",
            p => p.Solid(AllRound("M44 6 56 6 59 24 41 24 Z", 8)).Fill(Circle(50, 50, 35)).Erase(Circle(50, 50, 16))
        );

    /// <summary>
    /// The shackle ends at y 46, inside the body that begins at 42, so no gap shows between them.
    /// </summary>
    public static Sprite Lock { get; } =
        Draw(
            "lock",
            p =>
                p.Stroke("M30 46 30 32 C30 4 70 4 70 32 L70 46", 11)
                    .Fill(Box(14, 42, 72, 54, 10))
                    .Erase(Circle(50, 63, 8))
                    .EraseStroke("M50 64 50 80", 7)
        );

    public static Sprite Clock { get; } =
        Draw("clock", p => p.Stroke(Circle(50, 50, 41), 10).Stroke("M50 26 50 52 68 62", 9));

    public static Sprite Trash { get; } =
        Draw(
            "trash",
            p =>
                p.Stroke("M15 22 85 22 M38 20 40 8 60 8 62 20", 9)
                    .Solid("M23 36 77 36 72 92 28 92 Z")
                    .EraseStroke("M40 46 41 81 M60 46 59 81", 7)
        );

    public static Sprite Split { get; } =
        Draw(
            "split",
            p =>
                p.Stroke("M50 90 50 58 24 28 M50 58 76 28", 13)
                    .Solid("M10 12 42 15 13 42 Z")
                    .Solid("M90 12 58 15 87 42 Z")
        );

    /// <summary>
    /// The end of 405 is 45 plus a full turn, so that the arc runs on through zero: it sweeps 295
    /// degrees and leaves a gap of 65 for the arrowhead.
    /// </summary>
    public static Sprite Rotate { get; } =
        Draw("rotate", p => p.Stroke(Arc(48, 53, 34, 110, 405), 13).Solid("M90 12 90 46 56 44 Z"));

    public static Sprite Mouse { get; } = Draw("mouse", p => MouseBody(p));
    public static Sprite MouseLeft { get; } = Draw("mouse_left", p => MouseBody(p).Fill(MouseButton));
    /// <summary>
    /// The button's outline covers the left half only, and its mirror image serves for the right.
    /// </summary>
    public static Sprite MouseRight { get; } = Draw("mouse_right", p => MouseBody(p).Fill(MouseButton.Mirrored()));

    public static Sprite Spinner { get; } =
        Draw(
            "spinner",
            p =>
            {
                // Ten dots stand 36 degrees apart on a circle of radius 38. From first to last
                // their radius grows from 4.5 to 9.45 and their opacity from 0.2 to 0.992, which
                // must stay at or below 1 if the count changes.
                for (var dot = 0; dot < 10; dot++)
                    p.Fill(
                        Circle(50, 12, 4.5f + dot * 0.55f).Turned(dot * 36),
                        Color.White.WithAlpha(0.2f + dot * 0.088f)
                    );
            }
        );

    /// <summary>
    /// Both waves share the centre (50, 50), so they stay parallel.
    /// </summary>
    public static Sprite Speaker { get; } =
        Draw(
            "speaker",
            p =>
                p.Solid("M7 38 25 38 48 16 48 84 25 62 7 62 Z")
                    .Stroke(Arc(50, 50, 20, 50, 130), 8)
                    .Stroke(Arc(50, 50, 40, 45, 135), 8)
        );

    public static Sprite List { get; } =
        Draw(
            "list",
            p =>
                p.Fill(Box(14, 4, 72, 92, 10))
                    .EraseStroke("M48 27 73 27 M48 50 73 50 M48 73 73 73", 7)
                    .EraseStroke("M25 27 30 32 38 21 M25 50 30 55 38 44", 5)
                    .Erase(Circle(31, 73, 5))
        );

    public static Sprite Chat { get; } =
        Draw(
            "chat",
            p =>
                p.Fill(Box(4, 12, 92, 62, 20))
                    .Solid("M26 68 22 92 50 70 Z")
                    .Erase(Circle(29, 43, 7))
                    .Erase(Circle(50, 43, 7))
                    .Erase(Circle(71, 43, 7))
        );

    public static Sprite Person { get; } =
        Draw("person", p => p.Fill(Circle(50, 28, 22)).Solid("M13 91 C13 46 87 46 87 91 Z"));

    /// <summary>
    /// The pupil is filled after the iris is erased; the other way round it would vanish with it.
    /// </summary>
    public static Sprite Eye { get; } =
        Draw(
            "eye",
            p => p.Fill("M2 50 C26 8 74 8 98 50 C74 92 26 92 2 50").Erase(Circle(50, 50, 22)).Fill(Circle(50, 50, 12))
        );

    /// <summary>
    /// The inner ellipse is as high as the circle, so the two meet at the poles.
    /// </summary>
    public static Sprite Globe { get; } =
        Draw(
            "globe",
            p =>
                p.Stroke(Circle(50, 50, 42), 7)
                    .Stroke(Ellipse(50, 50, 19, 42), 6)
                    .Stroke("M12 36 88 36 M12 64 88 64", 6)
        );

    public static Sprite Screen { get; } =
        Draw("screen", p => p.Stroke(Box(9, 16, 82, 54, 6), 9).Stroke("M50 72 50 86 M30 88 70 88", 9));

    /// <summary>
    /// The small box comes last because it stands inside the label that the first erasure cut out.
    /// </summary>
    public static Sprite Save { get; } =
        Draw(
            "save",
            p =>
                p.Solid("M12 12 72 12 88 28 88 88 12 88 Z")
                    .Erase(Box(27, 16, 38, 22, 3))
                    .Erase(Box(25, 54, 50, 28, 4))
                    .Fill(Box(51, 20, 9, 14))
        );

    public static Sprite Crown { get; } =
        Draw("crown", p => p.Solid("M8 28 31 48 50 15 69 48 92 28 82 70 18 70 Z").Stroke("M20 84 80 84", 10));

    /// <summary>
    /// Discs of falling size are laid on each other, which leaves a dark rim of 4 units and a
    /// bright ring of 11. The inner gradient runs from dark to light, against the outer one, so
    /// that the face looks sunken.
    /// </summary>
    public static Sprite Coin { get; } =
        Draw(
            "coin",
            p =>
                p.Fill(Circle(50, 50, 48), Color.Hex(0x7A4A10))
                    .Fill(Circle(50, 50, 44), Brush.Vertical(0, 100, Color.Hex(0xFFE590), Color.Hex(0xE39A22)))
                    .Fill(Circle(50, 50, 33), Brush.Vertical(10, 90, Color.Hex(0xD48E1C), Color.Hex(0xF5BD42)))
                    .Fill(Outline.Star(50, 50, 4, 27, 9), Color.Hex(0xFFF1B8))
        );

    /// <summary>
    /// The house is stroked without a colour and is therefore white, like the plain signs.
    /// </summary>
    public static Sprite Blueprint { get; } =
        Draw(
            "blueprint",
            p =>
                p.Fill(Box(12, 18, 84, 68, 6), Brush.Vertical(0, 100, Color.Hex(0x54A2EA), Color.Hex(0x2A68B8)))
                    .Fill(Box(4, 10, 22, 76, 10), Color.Hex(0xA9D3F8))
                    .Fill(Ellipse(16, 76, 8, 6), Color.Hex(0x1F4E8C))
                    .Stroke("M42 72 42 50 61 32 80 50 80 72 Z M61 72 61 58", 5)
        );

    /// <summary>A pictogram of one's own; keep it in a static property, so that it is painted once.</summary>
    public static Sprite Draw(string name, Action<Painter> paint) =>
        Painter.Sprite($"pictogram_{name}", 128, 128, 100, paint);

    /// <summary>Fills a closed shape and rounds its corners.</summary>
    public static Painter Solid(this Painter painter, Outline shape) => painter.Fill(shape).Stroke(shape, 6);

    /// <summary>
    /// Computed at each read, so it does not depend on the order in which the static properties are
    /// initialised. The string converts to an Outline by itself.
    /// </summary>
    private static Outline MouseButton => "M49 7 49 45 24 45 24 34 C24 17 33 8 49 7 Z";

    /// <summary>
    /// Returns the painter so that a caller can go on to fill a button over the body's lines.
    /// </summary>
    private static Painter MouseBody(Painter painter) =>
        painter.Stroke(Box(22, 6, 56, 88, 27), 8).Stroke("M22 45 78 45 M50 6 50 45", 6);

    /// <summary>
    /// Gathers the turned copies into one outline, so that a single fill or stroke paints them all.
    /// With 6 copies they stand at 0, 60, 120 and so on up to 300 degrees; with 0 the outline is
    /// empty.
    /// </summary>
    private static Outline AllRound(Outline shape, int copies) =>
        new([.. Enumerable.Range(0, copies).SelectMany(copy => shape.Turned(copy * 360f / copies).Chains)]);

    /// <summary>
    /// Points up at 0 and turns clockwise: at 90 the tip moves from (50, 32) to (68, 50). The cast
    /// is needed because a string has no Turned.
    /// </summary>
    private static Sprite Chevron(string name, float degrees) =>
        Draw(name, p => p.Stroke(((Outline)"M15 67 50 32 85 67").Turned(degrees), 18));
}
