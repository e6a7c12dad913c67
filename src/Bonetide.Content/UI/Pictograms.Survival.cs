/*
 * Paints the signs for the body's needs, harms and moves, each as a static sprite made once
 * through Draw. The painter calls are chained and work in order: shapes are filled or stroked
 * first, and details such as eyes or highlights are then erased out of them. Drop and Scaled also
 * serve the furnace sign, and AllRound and Solid are shared with the class's other signs.
 */
using static Bonetide.Engine.Outline;

namespace Bonetide.Content;

// The body, its needs and what it does.
public static partial class Pictograms
{
    /// <summary>
    /// A closed outline from x 17 to 83. Its curve bottoms out near y 96, although the control
    /// points lie at 107. As a constant it is ready for the static initialisers of this class in
    /// whatever order they run.
    /// </summary>
    private const string Drop = "M50 3 C60 24 83 44 83 64 C83 107 17 107 17 64 C17 44 40 24 50 3";

    public static Sprite Heart { get; } =
        Draw(
            "heart",
            p =>
                p.Fill("M50 92 C22 70 4 54 4 34 C4 6 40 2 50 28 C60 2 96 6 96 34 C96 54 78 70 50 92")
                    .EraseStroke("M17 36 Q17 23 29 22", 5)
        );

    public static Sprite Food { get; } =
        Draw(
            "food",
            p =>
                p.Stroke("M42 58 19 81", 12)
                    .Fill(Circle(12, 77, 9))
                    .Fill(Circle(23, 88, 9))
                    .EraseStroke("M29 52 48 71", 9)
                    .Fill("M32 52 C34 30 44 5 68 5 C86 5 95 16 95 32 C95 56 70 66 48 68")
                    .EraseStroke("M66 17 Q80 17 83 30", 5)
        );

    public static Sprite Water { get; } = Draw("water", p => p.Fill(Drop).EraseStroke(Arc(50, 64, 21, 200, 270), 6));
    public static Sprite Stamina { get; } = Draw("stamina", p => p.Solid("M60 5 19 56 45 56 38 95 81 41 54 41 Z"));

    /// <summary>
    /// The large drop spans x 8.45 to 64.55 and the small one starts at 65.14, so the two just stay
    /// apart.
    /// </summary>
    public static Sprite Blood { get; } =
        Draw("blood", p => p.Fill(Scaled(Drop, 0.85f, -6, 12)).Fill(Scaled(Drop, 0.42f, 58, 2)));

    public static Sprite Poison { get; } =
        Draw(
            "poison",
            p =>
                p.Solid("M41 10 59 10 59 38 85 82 Q88 92 77 92 L23 92 Q12 92 15 82 L41 38 Z")
                    .Stroke("M34 8 66 8", 9)
                    .EraseStroke("M39 59 61 81 M61 59 39 81", 8)
        );

    public static Sprite Snowflake { get; } =
        Draw("snowflake", p => p.Stroke(AllRound("M50 50 50 6 M38 14 50 26 62 14", 6), 7));

    public static Sprite Fire { get; } =
        Draw(
            "fire",
            p =>
                p.Fill(
                        "M46 2 C74 18 66 36 70 44 Q77 40 78 30 C100 62 84 97 50 97 C12 97 2 62 27 34 Q28 44 34 47 C32 28 50 22 46 2"
                    )
                    .Erase("M51 54 C56 66 66 70 65 79 C63 95 37 95 35 79 C35 68 48 66 51 54")
        );

    /// <summary>
    /// The strokes between the teeth run to y 97, past the jaw's end at 95, so that the gaps are
    /// open at the bottom.
    /// </summary>
    public static Sprite Skull { get; } =
        Draw(
            "skull",
            p =>
                p.Fill(Ellipse(50, 42, 41, 38))
                    .Fill(Box(27, 62, 46, 33, 8))
                    .Erase(Ellipse(33, 47, 11, 12))
                    .Erase(Ellipse(67, 47, 11, 12))
                    .Erase("M50 57 57 71 43 71")
                    .EraseStroke("M42 83 42 97 M58 83 58 97", 4)
        );

    public static Sprite Shield { get; } =
        Draw(
            "shield",
            p =>
                p.Solid("M50 6 Q68 18 86 18 C88 56 78 80 50 94 C22 80 12 56 14 18 Q32 18 50 6")
                    .Erase("M50 19 Q62 26 76 28 C75 55 68 72 50 82")
        );

    public static Sprite Run { get; } =
        Draw(
            "run",
            p =>
                p.Fill(Circle(68, 14, 11))
                    .Stroke("M58 33 46 57", 17)
                    .Stroke("M22 42 36 29 58 31 70 47 87 45 M46 57 65 70 58 92 M44 58 34 75 12 77", 10)
        );

    public static Sprite Jump { get; } =
        Draw(
            "jump",
            p =>
                p.Fill(Circle(54, 14, 11))
                    .Stroke("M52 35 48 54", 17)
                    .Stroke("M22 17 34 33 52 34 71 33 83 17 M48 55 70 57 64 75 M47 55 39 70 21 72", 10)
                    .Stroke("M28 93 72 93", 7)
        );

    /// <summary>
    /// Each finger starts inside the palm, which is filled over the roots and joins them into one
    /// shape.
    /// </summary>
    public static Sprite Hand { get; } =
        Draw(
            "hand",
            p =>
                p.Stroke("M34 56 31 19 M48 52 48 10 M62 54 65 16 M74 60 81 31 M36 78 13 53", 12)
                    .Fill("M28 50 80 54 C80 80 72 96 54 96 C36 96 28 82 28 50")
        );

    public static Sprite Aim { get; } =
        Draw(
            "aim",
            p =>
                p.Stroke(Circle(50, 50, 33), 8)
                    .Stroke("M50 5 50 28 M50 72 50 95 M5 50 28 50 M72 50 95 50", 8)
                    .Fill(Circle(50, 50, 7))
        );

    /// <summary>
    /// The rays lie 33 to 44 units from the centre and so stand clear of the disc, whose radius is
    /// 23.
    /// </summary>
    public static Sprite Sun { get; } =
        Draw("sun", p => p.Stroke(AllRound("M50 6 50 17", 8), 8).Fill(Circle(50, 50, 23)));

    /// <summary>
    /// A crescent is what remains of the disc once a smaller one, moved right and up, is erased.
    /// </summary>
    public static Sprite Moon { get; } = Draw("moon", p => p.Fill(Circle(50, 50, 44)).Erase(Circle(71, 35, 36)));

    /// <summary>
    /// Scales about the sheet's corner, not its middle, and then moves by x and y in unscaled
    /// units. For the large drop of Blood the tip (50, 3) becomes (42.5, 2.55) and then (36.5,
    /// 14.55).
    /// </summary>
    private static Outline Scaled(Outline shape, float scale, float x, float y) =>
        shape.Transformed(Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(x, y));
}
