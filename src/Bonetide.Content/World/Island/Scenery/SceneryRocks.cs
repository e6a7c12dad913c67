/*
 * Builds the scenery meshes for boulders, sea crags, drift logs, shells and pebbles, each wrapped
 * in a SceneryKind along with how far it draws and whether it blocks. Boulders and crags take the
 * same path: a seeded rock is shaped, coloured by Weathered and handed to Solid, which adds the
 * collider. Shells, pebbles and logs build their kinds directly and set no collider here. The sets
 * are static properties built once, so a shape serves however many placements use it.
 */
using static Bonetide.Content.Palette;
using static Bonetide.Engine.Shapes;

namespace Bonetide.Content;

/// <summary>Boulders, crags and what the tide leaves behind.</summary>
public static class SceneryRocks
{
    /// <summary>Mossy and taller than a person, unlike the rocks that can be mined.</summary>
    public static SceneryKind[] Boulders { get; } =
    [Boulder(1, new(1.2f, 0.95f, 1)), Boulder(2, new(1, 1.25f, 0.9f)), Boulder(5, new(1.35f, 0.85f, 1))];

    /// <summary>Pillars that stand in the sea and along the cliffs.</summary>
    public static SceneryKind[] Crags { get; } = [Crag(3), Crag(4), Crag(8)];

    public static SceneryKind[] DriftLogs { get; } = [DriftLog()];

    public static SceneryKind Shells { get; } =
        new(
            Extrude(Color.Hex(0xF08A5D), 0.04f, 0.02f, [.. Enumerable.Range(0, 10).Select(StarPoint)])
                .Pitch(90)
                .Up(0.02f)
                + Lathe(Fat, 5, (0, 0), (0.045f, 0.05f), (0, 0.16f)).Pitch(85).At(0.7f, 0.03f, 0.3f)
                + Cone(MeatPale, 0.06f, 0.04f).At(-0.3f, 0.01f, 0.6f),
            Material.Default
        )
        {
            DrawDistance = 26,
            CastsShadow = false,
        };

    public static SceneryKind Pebbles { get; } =
        new(
            Many(
                3,
                i =>
                    Rock(Color.Lerp(WetSand, Fat, 0.3f * i), 0.07f - 0.015f * i, i, 7)
                        .Scale(1.3f, 0.6f, 1)
                        .At(0.25f * i, 0.01f, 0.2f * (i % 2))
            ),
            Material.Default
        )
        {
            DrawDistance = 20,
            CastsShadow = false,
        };

    /// <summary>A weathered convex lump with moss on top.</summary>
    public static Shape Weathered(Shape rock) =>
        rock.Gradient(Color.Lerp(StoneDark, Stone, 0.5f), StoneLight)
            .PaintFacing(Color.Lerp(Moss, Grass, 0.4f), Vector3.Up, 44)
            .Vary(0.07f);

    /// <summary>
    /// Ten points 36 degrees apart alternate between a long and a short reach, which gives a star
    /// with five arms. Index 0 lands on (0, 0.14) and index 1 on about (0.032, 0.044).
    /// </summary>
    private static (float, float) StarPoint(int index)
    {
        var (sin, cos) = MathF.SinCos(index * MathF.Tau / 10);
        var reach = index % 2 == 0 ? 0.14f : 0.055f;
        return (sin * reach, cos * reach);
    }

    /// <summary>
    /// Solid captures the finished rock for its collider, so the copy made by "with" changes only
    /// the contact shadow.
    /// </summary>
    private static SceneryKind Boulder(int seed, Vector3 stretch) =>
        Solid(Weathered(Rock(Stone, 2, seed, 22).Scale(stretch.X, stretch.Y, stretch.Z).Up(0.7f))) with
        {
            ContactShadow = 3.2f,
        };

    /// <summary>
    /// The top is flattened before the stretch, so the cut at 2.1 ends up at 2.1 × 2.1, about 4.4.
    /// Swapping the two steps would make the pillar much lower.
    /// </summary>
    private static SceneryKind Crag(int seed) =>
        Solid(Weathered(Rock(Stone, 3, seed, 20).Flatten(top: 2.1f).Scale(1, 2.1f, 0.9f).Taper(0.8f)));

    /// <summary>
    /// The collider is a hull of the very shape that is drawn, so a new solid must stay close to
    /// convex or its hollows will block as well.
    /// </summary>
    private static SceneryKind Solid(Shape rock) =>
        new(rock, Material.Default) { Solid = () => new HullCollider(rock), Surface = Surfaces.Stone };

    /// <summary>
    /// The root stubs are spread around the upright axis first and only then pitched by 90 degrees,
    /// so that they fan around the lying log. The last step moves them to its thick end, near z =
    /// -1.6.
    /// </summary>
    private static SceneryKind DriftLog() =>
        new(
            (
                Tube(
                    Driftwood,
                    5,
                    (0, 0.1f, -1.6f, 0.24f),
                    (0.15f, 0.08f, -0.3f, 0.18f),
                    (-0.1f, 0.12f, 0.9f, 0.14f),
                    (0.1f, 0.35f, 1.9f, 0.05f)
                )
                + Tube(Driftwood, 4, (0.1f, 0.1f, 0, 0.1f), (0.55f, 0.4f, 0.5f, 0.07f), (0.65f, 0.85f, 0.7f, 0.02f))
                + Rod(Driftwood, Vector3.Zero, new(0, -0.3f, 0.5f), 0.12f, 3, 0.02f)
                    .Radial(5)
                    .Pitch(90)
                    .At(0, 0.1f, -1.5f)
            )
                .Shade(1.15f)
                .Vary(0.08f),
            Material.Default
        )
        {
            DrawDistance = 110,
            ContactShadow = 0.9f,
        };
}
