/*
 * Builds six defences from logs, stakes, boards and stones, as a new Shape with each call. Fence,
 * Palisade and the two stone walls take their length from WallLength, so that constant sets the
 * module they fill, while Barricade and Post have sizes of their own. The stone walls share
 * Masonry, which lays rows of Block over a mortar core, and then add their own top. Irregularities
 * come from hashes of an index or seed, so a piece looks the same each time it is built.
 */
using static Bonetide.Content.Palette;
using static Bonetide.Content.Props;
using static Bonetide.Engine.Shapes;

namespace Bonetide.Content;

/// <summary>Walls and obstacles at full size, in metres: they stand on the origin, run along X and reach a little into the ground.</summary>
public static class DefenceShapes
{
    public const float WallLength = 3;

    // Keeps a wall's foot covered on a slope.
    private const float Footing = 0.25f;

    public static Shape Barricade()
    {
        // Lowering the stake by 0.8 puts the point where it crosses the log at the origin, so the
        // later pitch swings it about that crossing.
        var stake = Stake(0.085f, 1.9f, bark: Wood).Up(-0.8f);
        // Stakes come in crossed pairs: i / 2 is a whole-number division that picks the pair, and
        // i % 2 the side. Stake 3 leans about -48 degrees at X = -1.05 + 0.96 + 0.17 = 0.08, close
        // to the middle binding at 0.06.
        return (
            Log(0.12f, 2.6f).Roll(90).At(1.3f, 0, 0)
            + Many(
                6,
                i =>
                    stake
                        .Pitch((i % 2 == 0 ? 48 : -48) + 4 * Hash.Signed(i))
                        .At(-1.05f + i / 2 * 0.96f + i % 2 * 0.17f, 0, 0)
            )
            + Binding(Rope, 0.17f, 0.14f, 1).Roll(90).At(-0.9f, 0, 0).Repeat(3, 0.96f, 0, 0)
        )
            .Up(0.5f)
            .Vary(0.1f);
    }

    /// <summary>
    /// The footing is added to the log's length and then sunk again, so 2.6 metres stay above
    /// ground whatever its value.
    /// </summary>
    public static Shape Post() =>
        (
            Log(0.29f, 2.6f + Footing, 8, Color.Lerp(Bark, Wood, 0.5f)).Up(-Footing)
            + Binding(Rope, 0.31f, 0.26f, 2, 8).Up(0.45f).Repeat(2, 0, 1.7f, 0)
            + Stake(0.07f, 0.7f, 5, Wood).Pitch(68).Up(1.5f).Radial(4)
            + Many(5, i => Rock(StoneLight, 0.19f, i, 9).At(0, 0.03f, 0.33f).Yaw(i * 72))
        ).Vary(0.1f);

    public static Shape Fence()
    {
        // Sets the end posts in by their own radius: 1.5 - 0.12 = 1.38, so their outer sides end
        // flush with the wall's length.
        const float PostX = WallLength / 2 - 0.12f;
        var rails = Many(
            3,
            i =>
                Box(WoodLight.Shade(0.88f + 0.08f * Hash.Signed(i, 1)), WallLength - 0.1f, 0.3f, 0.08f, 0.015f)
                    .Roll(1.2f * Hash.Signed(i, 2))
                    .Up(0.24f + i * 0.46f)
        );
        var brace = Box(Wood, 0.14f, 1.62f, 0.13f).Roll(-50).At(PostX / 2, 0.7f, 0);
        var post = Log(0.12f, 1.5f + Footing, 6).Up(-Footing) + Binding(Rope, 0.14f, 0.14f, 1).Up(1.1f);
        return (rails + brace.MirrorX() + post.At(-PostX, 0, 0).Repeat(3, PostX, 0, 0)).Vary();
    }

    /// <summary>
    /// Nine stakes stand 0.333 apart but are 0.37 thick, so they overlap and leave no gap. The
    /// crossbars, 0.46 deep, show on both faces.
    /// </summary>
    public static Shape Palisade() =>
        (
            Many(
                9,
                i =>
                    Stake(
                            0.185f,
                            2.7f + Footing + 0.15f * Hash.Signed(i, 4),
                            bark: Color.Lerp(Bark, Wood, Hash.Unit(i, 5) * 0.6f)
                        )
                        .Yaw(i * 23)
                        .At((i - 4) * WallLength / 9, -Footing, 0)
            )
            + Box(Wood, WallLength - 0.06f, 0.18f, 0.46f).Up(0.55f).Repeat(2, 0, 1.15f, 0)
            + Box(Rope, 0.1f, 0.24f, 0.5f).At(1, 0.55f, 0).MirrorX().Repeat(2, 0, 1.15f, 0)
        ).Vary(0.08f);

    public static Shape StoneWall() =>
        Masonry(3, 0.44f, 0.5f, StoneLight) + Many(3, i => Block(Stone, 1, 0.18f, 0.64f, i).At(i - 1, 1.4f, 0));

    /// <summary>
    /// The tops stack on Masonry's height of 4 * 0.56 = 2.24: the slab spans 2.22 to 2.38 and the
    /// blocks start at 2.365, each sunk slightly into what is below. A change of rows or row height
    /// must move both.
    /// </summary>
    public static Shape Rampart() =>
        Masonry(4, 0.56f, 0.64f, Stone)
        + Box(StoneDark, WallLength, 0.16f, 0.8f).Up(2.3f)
        + Many(3, i => Block(StoneLight, 0.62f, 0.55f, 0.72f, i).At((i - 1) * 1.19f, 2.64f, 0));

    private static Shape Masonry(int rows, float rowHeight, float depth, Color color)
    {
        // Joints are fractions of the wall's length, rising from 0 to 1. Alternate rows use
        // different lists, so upright joints do not run on from row to row.
        float[][] joints =
        [
            [0, 0.26f, 0.5f, 0.77f, 1],
            [0, 0.36f, 0.65f, 1],
        ];
        // Spans from -Footing to the top row, and is 0.06 shallower than the stones on each face,
        // so the joints look recessed.
        var mortar = Box(StoneDark, WallLength - 0.04f, rows * rowHeight + Footing, depth - 0.12f)
            .Up((rows * rowHeight - Footing) / 2);
        return mortar
            + Many(
                rows,
                row =>
                    Many(
                        joints[row % 2].Length - 1,
                        i =>
                        {
                            // For joints 0 and 0.26 the stone is 0.78 wide and centred at (0.26 -
                            // 1) / 2 * 3 = -1.11. A row has at most four stones, so row * 5 + i
                            // gives each its own seed.
                            var (from, to) = (joints[row % 2][i], joints[row % 2][i + 1]);
                            return Block(color, (to - from) * WallLength, rowHeight, depth, row * 5 + i)
                                .At((from + to - 1) / 2 * WallLength, (row + 0.5f) * rowHeight, 0);
                        }
                    )
            );
    }

    private static Shape Block(Color color, float width, float height, float depth, int seed) =>
        Extrude(
                color.Shade(1 + 0.12f * Hash.Signed(seed, 6)),
                depth,
                0.055f,
                (-width / 2, -height / 2),
                (width / 2, -height / 2),
                (width / 2, height / 2),
                (-width / 2, height / 2)
            )
            .Jitter(0.016f, seed)
            .Vary(0.04f);
}
