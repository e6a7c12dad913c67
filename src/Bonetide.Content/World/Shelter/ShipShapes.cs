/*
 * Assembles the ship's outside as four shapes: a wreck and three building levels, numbered from 0.
 * Each level starts from Hull, which lays planks, ribs, wales and a full deck along the curves of
 * ShipHull, and then adds masts, fittings and a footing; the wreck goes straight to ShipHull so
 * that it can leave planks and deck out. Shapes are built on first use and kept. ShipTemplates
 * asks for a level and its glow by the same index and draws one over the other.
 */
using static Bonetide.Content.Palette;
using static Bonetide.Content.ShipFittings;
using static Bonetide.Content.ShipHull;
using static Bonetide.Engine.Shapes;

namespace Bonetide.Content;

/// <summary>The ship from outside: a wreck, a patched camp, a rigged ship and a fortress.</summary>
public static class ShipShapes
{
    /// <summary>
    /// The index is the building's level, 0 to 2, and Level and Glow throw for any other. The order
    /// must match ShelterTable.Ship.Levels, which ShipTemplates reads with the same number.
    /// </summary>
    private static readonly Lazy<Shape>[] Levels = [new(Camp), new(Rigged), new(Fortress)];

    /// <summary>
    /// Must stay below Levels, because static fields are set in textual order and this one
    /// enumerates Levels at once. Only the list is made then: LitPanes runs at the first Glow call,
    /// which also builds the level's shape if nothing has asked for it yet.
    /// </summary>
    private static readonly Lazy<Shape>[] Panes =
    [
        .. Levels.Select(level => new Lazy<Shape>(() => LitPanes(level.Value))),
    ];

    public static Shape Wreck => field ??= BuildWreck();

    public static Shape Level(int level) => Levels[level].Value;

    /// <summary>A level's windows and lamps alone, to be drawn unlit over it.</summary>
    public static Shape Glow(int level) => Panes[level].Value;

    /// <summary>
    /// Strake 0 is the lowest and goes mossy, and strake 7 keeps a trace of red paint. The wreck
    /// also uses this for loose wood: its flotsam asks for strakes 1 to 9, so one board of the nine
    /// is reddish and none is mossy.
    /// </summary>
    private static Color Weathered(int strake) =>
        strake switch
        {
            0 => Color.Lerp(Driftwood, Moss, 0.6f),
            7 => Color.Lerp(Driftwood, WoodRed, 0.6f),
            _ => Color.Lerp(Driftwood, WoodLight, 0.35f),
        };

    private static Shape BuildWreck()
    {
        // The drop is hashed from the column, (int)(u * 8), so neighbouring columns end at
        // different heights and the lower edge is ragged. Both the drop and the ripple are
        // multiplied by v, which keeps the top edge straight against the yard.
        var rag = Sheet(
            Tarpaulin.Shade(0.85f),
            8,
            3,
            (u, v) =>
                new(
                    (u - 0.5f) * 4.4f,
                    -v * (2.2f + 1.1f * Hash.Signed((int)(u * 8), 4)),
                    0.3f * MathF.Sin(u * 9 + v * 3) * v
                )
        );
        // The yard joins the mast before the whole is tilted and moved below, so it leans along
        // with it.
        var mast = Props.Stake(0.24f, 11.5f, 7) + Yard(4.6f, rag).Roll(-9).Up(9.6f);
        // The boards run from x = -7 to 7.4, at about z = 4.4, which is outside the hull's half
        // beam of 2.9.
        var flotsam = Many(
            9,
            i =>
                Box(Weathered(i + 1), 1.9f, 0.07f, 0.3f)
                    .Turn(0, i * 67, 4)
                    .At(-7 + i * 1.8f, 0.05f, 4.4f + Hash.Signed(i, 8))
        );
        // The deck stops at x = -3, and ShipTemplates gives the wreck no deck collider. The band
        // at x = 0.9 is mirrored both ways into four posts, two of which frame the door gap
        // between x = -1 and 1.
        return Planking(Weathered, IsTornAway)
            + Transom(Weathered, 9)
            + Ribs(WoodDark, x => 1 + 0.12f * Hash.Signed(x, 1))
            + Deck(Weathered(1), DeckHeight, to: -3)
            + Band(WoodDark, 0.9f, 0.2f, 0, 0.85f).MirrorX().MirrorZ()
            + mast.Turn(6, 0, 17).At(MainMastX, -0.3f, -2.3f)
            + Rod(Bark, new(8, 4.5f, 0), new(11.2f, 5.8f, 0), 0.18f, 6, 0.1f)
            + Anchor(Rust).Turn(-20, 30, 12).At(6.6f, -0.1f, 2.3f)
            + flotsam
            + ShipFurniture.Rubble()
            + Footing(Sand, 0.9f, 0.4f);

        // The low strakes stay, since the walls are solid there.
        static bool IsTornAway(int x, int strake, int side)
        {
            // How many strakes are torn from the top: deepest near x = 3.5 on the door side and x
            // = -1.5 on the other, and 1.5 fewer for each metre away.
            var gash = 5.5f - 1.5f * MathF.Abs(x - (side > 0 ? 3.5f : -1.5f));
            var ragged = 1 + 1.4f * Hash.Signed(x, side);
            // With a hash of 0, ragged is 1. On the door side at x = 3 the gash is 4.75, so
            // strakes from 10 - 5.75 = 4.25 up are gone, which is 5 to 9. Away from the gash,
            // ragged alone still nibbles the rail for x from -6 to 5, while the ends lose planks
            // only where the gash reaches them.
            return strake >= 4 && strake >= Strakes - MathF.Max(gash + ragged, x is > Stern and < 6 ? ragged : 0);
        }
    }

    /// <summary>
    /// The pennant's height repeats the mast's, here 8, so the two must change together; the other
    /// levels keep the same rule.
    /// </summary>
    private static Shape Camp() =>
        Hull(Weathered, Bark)
        + Porch(Bark, Straw)
        + Tent()
        + Mast(MainMastX, 8)
        + Pennant(Tarpaulin).At(MainMastX, 8, 0)
        + OnSides(Patch(), 0.55f, -4.2f, 3.4f)
        + OnSides(Patch(), 0.8f, 4.8f, -2.4f)
        + Anchor(Rust).Turn(-20, 30, 12).At(6.6f, -0.1f, 2.3f)
        + Footing(Sand, 0.9f, 0.4f);

    private static Shape Rigged() =>
        Hull(
            strake =>
                strake switch
                {
                    < 2 => Bark,
                    7 or 8 => Red.Shade(0.85f),
                    _ => Wood.Shade(1.2f),
                },
            WoodDark
        )
        + Porch(WoodDark, WoodRed)
        + Cabin(Wood, WoodRed)
        + Mast(MainMastX, 12.5f)
        + Yard(6, FurledSail(6)).At(MainMastX, 8.6f, 0)
        + CrowsNest(Wood).At(MainMastX, 10, 0)
        + Pennant(Red).At(MainMastX, 12.5f, 0)
        + Bowsprit()
        + Line(new(13, 6.6f, 0), new(MainMastX, 12, 0))
        + Line(new(-7.4f, 6.6f, 0), new(MainMastX, 12, 0))
        + OnSides(Porthole(), 0.52f, -5.5f, -3.5f, 2.5f, 4.5f)
        + Anchor(IronDark).Turn(-20, 30, 12).At(6.6f, -0.1f, 2.3f)
        + Footing(Sand, 0.9f, 0.4f);

    /// <summary>
    /// The iron bands leave out x from -1 to 1, where the door is. The second mast is flattened at
    /// 3.2, just above the deck, so it does not run down through the hold; only the main mast has a
    /// collider there.
    /// </summary>
    private static Shape Fortress() =>
        Hull(
            strake =>
                strake switch
                {
                    7 or 8 => Navy.Shade(1.3f),
                    9 => Brass,
                    _ => Leather,
                },
            Brass
        )
        + Porch(StoneLight, Navy)
        + Cabin(Navy, Brass)
        + Merge(((float[])[-6.6f, -4.5f, -2.2f, 1.6f, 3.6f, 5.6f]).Select(x => Band(IronDark, x, 0.1f, 0.06f)))
            .MirrorZ()
        + Mast(MainMastX, 16)
        + Yard(6.6f, Sail(6.6f, 4.6f, Red)).At(MainMastX, 10.4f, 0)
        + CrowsNest(Navy).At(MainMastX, 10.8f, 0)
        + Yard(4.4f, Sail(4.4f, 2.8f, Red)).At(MainMastX, 14.6f, 0)
        + Pennant(Navy).At(MainMastX, 16, 0)
        + Mast(-4.6f, 12.8f).Flatten(bottom: DeckHeight + 0.1f)
        + Yard(4.4f, Sail(4.4f, 3.6f, Red)).At(-4.6f, 11.4f, 0)
        + Pennant(Gold).At(-4.6f, 12.8f, 0)
        + Bowsprit()
        + Line(new(13, 6.6f, 0), new(MainMastX, 15.2f, 0))
        + Polygon(Tarpaulin, new(12.2f, 7.1f, 0), new(6, 11.9f, 0), new(7, 6.4f, 0.7f))
        + OnSides(Cannon(), 0.54f, -5.5f, -3.3f, 2.6f, 4.6f)
        + OnSides(Shield(Red), 0.84f, -5.5f, -1.1f, 2.6f, 6.4f)
        + OnSides(Shield(White), 0.84f, -3.3f, 0.7f, 4.6f)
        + Footing(Stone, 0.75f, 1.1f);

    /// <summary>
    /// The lower wale, at 0.69 of the height, covers the seam under strake 7, where the Rigged and
    /// Fortress colours change.
    /// </summary>
    private static Shape Hull(Func<int, Color> color, Color trim) =>
        Planking(color)
        + Transom(color)
        + Ribs(WoodDark, _ => 1)
        + Wale(trim, 1, 0.14f)
        + Wale(trim, 0.69f, 0.1f)
        + Deck(Wood, DeckHeight);

    /// <summary>Lumps heaped against the foot of both sides, clear of the door and of the hold.</summary>
    private static Shape Footing(Color color, float length, float height) =>
        Merge(
                Enumerable
                    .Range(Stern, Bow - Stern + 1)
                    .Where(x => Math.Abs(x) > 1)
                    .Select(x =>
                        Rock(color, 1, x + 20, 10)
                            .Scale(length, height * (1 + 0.25f * Hash.Signed(x, 6)), 0.45f)
                            .At(Point(x, 0, 1) + Vector3.Forward * 0.5f)
                    )
            )
            .MirrorZ()
            .Vary();
}
