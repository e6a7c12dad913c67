/*
 * Paints the signs for tools, stations and belongings. A tool's outlines go through Leant one by
 * one before they reach the painter, so a new piece of a tool needs the same call or it will stand
 * upright beside the others. Later calls paint over or cut into earlier ones, which is how gaps
 * between pieces are made.
 */
using static Bonetide.Engine.Outline;

namespace Bonetide.Content;

// Tools and what is made with them. The tools are drawn upright and then leant over.
public static partial class Pictograms
{
    /// <summary>
    /// The tip at y -14 and the pommel at 102 lie off the sheet only while upright. Turned, they
    /// come to about (95, 5) and (13, 87).
    /// </summary>
    public static Sprite Attack { get; } =
        Draw(
            "attack",
            p =>
                p.Fill(Leant("M50 -14 61 4 59 70 41 70 39 4"))
                    .EraseStroke(Leant("M50 10 50 60"), 3)
                    .Stroke(Leant("M30 73 70 73 M50 75 50 98"), 10)
                    .Fill(Leant(Circle(50, 102, 8)))
        );

    /// <summary>
    /// The erased band must come between the handle and the head: it cuts the handle back to y 40,
    /// and the head, painted afterwards, stays whole above a narrow gap.
    /// </summary>
    public static Sprite Hammer { get; } =
        Draw(
            "hammer",
            p =>
                p.Stroke(Leant("M50 36 50 102"), 13)
                    .EraseStroke(Leant("M30 35 70 35"), 10)
                    .Solid(Leant("M22 8 64 8 82 22 82 30 22 32 Z"))
        );

    public static Sprite Axe { get; } =
        Draw(
            "axe",
            p =>
                p.Stroke(Leant("M62 12 62 100"), 11)
                    .Solid(Leant("M73 22 73 38 52 38 Q40 42 32 56 Q18 33 32 10 Q40 20 52 22 Z"))
        );

    /// <summary>
    /// The two curves share their ends and pass the middle at y 12 and y 24, which makes a head 12
    /// units thick that tapers to points.
    /// </summary>
    public static Sprite Pick { get; } =
        Draw("pick", p => p.Stroke(Leant("M50 8 50 102"), 11).Solid(Leant("M4 36 Q50 -12 96 36 Q50 12 4 36")));

    public static Sprite Repair { get; } =
        Draw(
            "repair",
            p =>
                p.Fill(Leant(Circle(50, 18, 24)))
                    .Stroke(Leant("M50 30 50 96"), 19)
                    .EraseStroke(Leant("M50 -8 50 14"), 19)
                    .Erase(Leant(Circle(50, 95, 4.5f)))
        );

    /// <summary>
    /// The crack runs from y 2 to 98, past both edges of the disc, so it parts the disc completely.
    /// </summary>
    public static Sprite Broken { get; } =
        Draw("broken", p => p.Fill(Circle(50, 50, 44)).EraseStroke("M60 2 42 32 60 50 40 70 48 98", 9));

    /// <summary>
    /// The roll and its straps come first and the bag is filled over them. Erasing the straps last
    /// would bite into the sides of the bag at x 19 and 81.
    /// </summary>
    public static Sprite Backpack { get; } =
        Draw(
            "backpack",
            p =>
                p.Stroke("M38 18 C38 3 62 3 62 18", 7)
                    .Fill(Box(5, 52, 90, 34, 8))
                    .EraseStroke("M17 48 17 90 M83 48 83 90", 5)
                    .Fill(Box(19, 16, 62, 80, 17))
                    .EraseStroke("M18 42 Q50 60 82 42", 5)
                    .EraseStroke(Box(33, 66, 34, 19, 4), 4.5f)
                    .Fill(Box(44, 42, 12, 17, 3))
        );

    public static Sprite House { get; } =
        Draw(
            "house",
            p =>
                p.Stroke("M7 50 50 10 93 50", 10)
                    .Solid("M21 56 50 29 79 56 79 90 21 90 Z")
                    .Erase(Box(41, 62, 18, 40, 5))
        );

    /// <summary>
    /// The lock is a small box filled inside a larger erased one, which leaves a gap of 5 units
    /// around it.
    /// </summary>
    public static Sprite Chest { get; } =
        Draw(
            "chest",
            p =>
                p.Solid("M8 86 8 40 Q8 16 30 16 L70 16 Q92 16 92 40 L92 86 Z")
                    .EraseStroke("M0 48 100 48", 5)
                    .EraseStroke("M24 10 24 92 M76 10 76 92", 3)
                    .Erase(Box(38, 36, 24, 30, 6))
                    .Fill(Box(43, 41, 14, 20, 3))
        );

    public static Sprite Tomb { get; } =
        Draw(
            "tomb",
            p =>
                p.Fill("M20 82 20 36 C20 -4 80 -4 80 36 L80 82")
                    .Stroke("M12 91 88 91", 9)
                    .EraseStroke("M50 26 50 66 M36 40 64 40", 8)
        );

    /// <summary>
    /// The flame is Drop at 0.27, from about y 58 to 83, inside the mouth that was erased down to
    /// 84.
    /// </summary>
    public static Sprite Furnace { get; } =
        Draw(
            "furnace",
            p =>
                p.Solid("M38 7 62 7 64 26 Q88 40 88 91 L12 91 Q12 40 36 26 Z")
                    .Erase("M30 84 C28 40 72 40 70 84")
                    .Fill(Scaled(Drop, 0.27f, 36.5f, 57))
        );

    public static Sprite Loom { get; } =
        Draw(
            "loom",
            p =>
                p.Stroke("M17 8 17 92 M83 8 83 92 M8 20 92 20 M8 80 92 80", 9)
                    .Stroke("M33 20 33 80 M44 20 44 80 M56 20 56 80 M67 20 67 80", 4)
                    .Fill(Box(29, 52, 42, 26))
        );

    public static Sprite Leaf { get; } =
        Draw(
            "leaf",
            p =>
                p.Fill("M20 76 C2 30 50 10 92 8 C94 56 70 98 20 76")
                    .EraseStroke("M26 72 Q44 46 68 32", 5)
                    .Stroke("M9 92 22 75", 8)
        );

    /// <summary>
    /// Turns clockwise about the sheet's middle, so heads point to the upper right and handles to
    /// the lower left.
    /// </summary>
    private static Outline Leant(Outline upright) => upright.Turned(45);
}
