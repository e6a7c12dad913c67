using static Bonetide.Engine.Shapes;

namespace Bonetide.Content;

/// <summary>The lines and timbers of the ship, sunk to its hold's floor: the bow points along +X, and the door is in the +Z side.</summary>
public static class ShipHull
{
    public const int Stern = -7;
    public const int Bow = 8;
    public const int Strakes = 10;
    public const float DeckHeight = 3.1f;

    private const int DoorStrakes = 6;
    private const float HalfBeam = 2.9f;

    /// <summary>On the skin, so far along the keel and a share of the way up to the rail; side is 1 or -1.</summary>
    public static Vector3 Point(float x, float up, float side)
    {
        var fore = MathF.Pow(MathF.Max(x - 2, 0) / (Bow - 2), 2.2f);
        var aft = MathF.Pow(MathF.Max(-3 - x, 0) / (-3 - Stern), 2);
        var belly = 0.78f + 0.22f * MathF.Sin(up * 2.3f);
        var rail = 3.9f + x * x * (x > 0 ? 0.02f : 0.012f);
        return new(
            x + up * (2 * fore - 0.7f * aft),
            up * rail,
            side * HalfBeam * belly * (1 - 0.99f * fore - 0.26f * aft)
        );
    }

    /// <summary>Overlapping planks, coloured by strake, less those that are missing at an x, strake and side.</summary>
    public static Shape Planking(Func<int, Color> color, Func<int, int, int, bool>? isMissing = null) =>
        Merge(
            from side in (int[])[-1, 1]
            from strake in Enumerable.Range(0, Strakes)
            from x in Enumerable.Range(Stern, Bow - Stern)
            where !(side > 0 && x is (-1 or 0) && strake < DoorStrakes)
            where isMissing?.Invoke(x, strake, side) != true
            let board = (x - Stern + strake * 2) / 3 + strake * 7
            select Plank(color(strake).Shade(1 + 0.09f * Hash.Signed(board, side)), x, strake, side)
        );

    /// <summary>The flat stern, up to so many strakes.</summary>
    public static Shape Transom(Func<int, Color> color, int strakes = Strakes) =>
        Many(
            strakes,
            strake =>
            {
                var (low, high) = (strake / (float)Strakes, (strake + 1f) / Strakes);
                var shade = color(strake).Shade(1 + 0.08f * Hash.Signed(strake, 5));
                return Polygon(
                    shade,
                    Point(Stern, low, -1),
                    Point(Stern, low, 1),
                    Point(Stern, high, 1),
                    Point(Stern, high, -1)
                );
            }
        );

    /// <summary>The frames inside the planking, each as high as its share says, and the stem post.</summary>
    public static Shape Ribs(Color color, Func<int, float> height) =>
        Merge(((int[])[-7, -5, -3, 3, 4, 5, 6]).Select(x => Band(color, x, 0.13f, -0.14f, height(x)).MirrorZ()))
        + Rod(color, Point(Bow, -0.05f, 0), Point(Bow, 1.15f, 0), 0.2f, 4);

    /// <summary>A strip up the +Z side, so far proud of the skin.</summary>
    public static Shape Band(Color color, float x, float radius, float proud, float height = 1) =>
        Line(color, radius, Enumerable.Range(0, 5).Select(i => Point(x, height * i / 4, 1) + Vector3.Forward * proud));

    /// <summary>A timber along both sides.</summary>
    public static Shape Wale(Color color, float up, float radius) =>
        Line(
                color,
                radius,
                Enumerable.Range(Stern, Bow - Stern + 1).Select(x => Point(x, up, 1) + Vector3.Forward * 0.05f)
            )
            .MirrorZ();

    /// <summary>Boards across the hull at a height, from the stern up to an x.</summary>
    public static Shape Deck(Color color, float height, float to = Bow) =>
        Many(
            (int)((to - Stern) * 2),
            board =>
            {
                var (aft, fore) = (Edge(Stern + board / 2f), Edge(Stern + (board + 1) / 2f));
                var shade = color.Shade(1 + 0.1f * Hash.Signed(board, 3));
                return Polygon(shade, aft, fore, fore with { Z = -fore.Z }, aft with { Z = -aft.Z });

                Vector3 Edge(float x) => Point(x, height / Point(x, 1, 1).Y, 1);
            }
        );

    private static Shape Plank(Color color, int x, int strake, int side)
    {
        var (low, high) = ((strake - 0.15f) / Strakes, (strake + 1f) / Strakes);
        var lap = new Vector3(0, 0, side * 0.07f);
        return Loft((_, face) => face == 2 ? color.Shade(0.6f) : color, Section(x), Section(x + 1));

        Vector3[] Section(float at) => [Point(at, low, side) + lap, Point(at, high, side), Point(at, low, side) - lap];
    }

    private static Shape Line(Color color, float radius, IEnumerable<Vector3> points) =>
        Tube(color, 4, [.. points.Select(point => (point.X, point.Y, point.Z, radius))]);
}
