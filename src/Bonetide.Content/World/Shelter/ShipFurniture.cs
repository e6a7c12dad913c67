/*
 * Furnishes the ship's hold and makes the workbench outside its door. The public positions are
 * shared by the finished hold and the wreck's rubble, so that heaps lie where furniture comes
 * later. The properties built with field ??= make their shape once and hand out the same one,
 * while Rubble builds a new one on each call.
 */
using static Bonetide.Content.Palette;
using static Bonetide.Engine.Shapes;

namespace Bonetide.Content;

/// <summary>What stands in the ship's hold and before its door.</summary>
public static class ShipFurniture
{
    /// <summary>
    /// Used by both Hold and Rubble: moving it moves the bed and the heap that keeps its place
    /// free.
    /// </summary>
    public static Vector3 Bunk => new(-5.9f, 0, 0);
    public static Vector3 Cargo => new(5.2f, 0, 0);
    public static Vector3 Chest => new(0, 0.04f, -1.7f);
    /// <summary>
    /// The beams in Hold stand at x = -4.5, -1.5 and 1.5, so the lamp hangs under the second; move
    /// the two together.
    /// </summary>
    public static Vector3 HoldLamp => new(-1.5f, 2.4f, 0);

    public static Shape StorageBox => field ??= ChestShapes.Basic.Scale(1.35f);

    /// <summary>
    /// The discs of the round rug share one centre, and each smaller one is 0.01 thicker, so it
    /// shows above the one around it.
    /// </summary>
    public static Shape Hold =>
        field ??=
            ShipHull.Deck(Wood, 0.04f)
            + Box(WoodDark, 0.22f, 0.22f, 5.2f).At(-4.5f, ShipHull.DeckHeight - 0.13f, 0).Repeat(3, 3, 0, 0)
            + Rod(IronDark, HoldLamp, HoldLamp + Vector3.Up * 0.6f, 0.012f, 3)
            + ShipFittings.Lantern().At(HoldLamp)
            + (
                Cylinder(Straw, 1.2f, 0.05f, 12)
                + Cylinder(WoodRed, 0.95f, 0.06f, 12)
                + Cylinder(Straw, 0.45f, 0.07f, 12)
            ).At(-3, 0, 0)
            + Bed().At(Bunk)
            + Stores().At(Cargo);

    /// <summary>
    /// Taken from the faces of Hold that have the lamp colour, so reading this builds Hold first,
    /// and a lamp added there glows without further work.
    /// </summary>
    public static Shape HoldGlow => field ??= ShipFittings.LitPanes(Hold);

    /// <summary>A shipwright's bench with a plan pinned to its board.</summary>
    public static Shape UpgradeTable =>
        field ??= (
            Many(
                3,
                i => Box(WoodLight.Shade(0.85f - i % 2 * 0.1f), 1.7f, 0.09f, 0.3f, 0.015f).At(0, 0.92f, (i - 1) * 0.31f)
            )
            + Box(Bark, 0.12f, 0.9f, 0.12f).At(0.7f, 0.45f, 0.34f).MirrorX().MirrorZ()
            + Box(Bark, 1.4f, 0.06f, 0.6f).Up(0.25f)
            + Props.Log(0.1f, 1.1f).Roll(90).At(0.55f, 0.38f, -0.12f).Repeat(2, 0, 0, 0.22f)
            + Plan().Pitch(-14).At(0, 1.38f, -0.3f)
            + Coil(Rope, 0.13f, 0.03f, 3).At(-0.55f, 0.98f, 0.2f)
            + Rod(Wood, new(0.15f, 1, 0.3f), new(0.55f, 1.02f, 0.15f), 0.025f)
            + Box(Iron, 0.11f, 0.11f, 0.22f, 0.015f).Yaw(20).At(0.55f, 1.02f, 0.15f)
        ).Vary();

    /// <summary>What lies in the wreck where the furniture will stand, so that nobody is standing there then.</summary>
    public static Shape Rubble() =>
        (
            Stores().Paint(face => Color.Lerp(face.Color, Driftwood, 0.6f)).At(Cargo)
            + Rock(Stone, 1, 4).Scale(0.8f, 0.85f, 0.55f).At(Chest)
            + Rock(Sand, 1, 7).Scale(0.9f, 0.65f, 1.4f).At(Bunk)
        ).Vary();

    /// <summary>
    /// Layered toward +Z: the board's front is at 0.025, the sheet's at 0.04, and the white drawing
    /// lies at 0.045, so no layer is buried in the one behind.
    /// </summary>
    private static Shape Plan() =>
        Box(Bark, 1.4f, 0.9f, 0.05f)
        + Box(Blue, 1.22f, 0.74f, 0.02f).At(0, 0, 0.03f)
        + (
            Extrude(White, 0.01f, 0, (-0.4f, -0.14f), (-0.28f, -0.29f), (0.3f, -0.29f), (0.38f, -0.14f))
            + Extrude(White, 0.01f, 0, (-0.3f, -0.1f), (-0.02f, -0.1f), (-0.02f, 0.24f))
            + Extrude(White, 0.01f, 0, (0.02f, -0.1f), (0.3f, -0.1f), (0.02f, 0.31f))
        ).At(0, 0, 0.045f);

    /// <summary>
    /// The head is toward -Z. The blanket is 1.12 wide over a mattress of 1.05 and rises 0.04 above
    /// it, so it wraps the edges, and it ends at z = -0.34, short of the pillow.
    /// </summary>
    private static Shape Bed() =>
        Box(Bark, 1.2f, 0.3f, 2.2f, 0.03f).Up(0.2f)
        + Box(Bark, 1.2f, 0.85f, 0.1f, 0.03f).At(0, 0.42f, -1.1f)
        + Box(Tarpaulin, 1.05f, 0.2f, 2.05f, 0.07f).Up(0.42f)
        + Box(Navy, 1.12f, 0.24f, 1.4f, 0.07f).At(0, 0.44f, 0.36f)
        + Box(White, 0.7f, 0.16f, 0.4f, 0.07f).At(0, 0.58f, -0.75f);

    /// <summary>
    /// The mirrored barrels bulge to 0.45 around z = 0.6 and -0.6, which leaves 0.3 between them.
    /// Rubble recolours this same pile, so a change here shows in the wreck too.
    /// </summary>
    private static Shape Stores() =>
        (
            Lathe(
                    9,
                    (0.34f, 0, Wood),
                    (0.4f, 0.2f, Wood),
                    (0.42f, 0.27f, IronDark),
                    (0.45f, 0.52f, Wood),
                    (0.42f, 0.78f, Wood),
                    (0.4f, 0.85f, IronDark),
                    (0.34f, 1.05f, Wood)
                )
                .At(-0.4f, 0, 0.6f)
                .MirrorZ()
            + Box(WoodLight.Shade(0.8f), 0.85f, 0.85f, 0.85f, 0.04f).At(0.5f, 0.45f, 0)
            + Rock(Rope, 0.36f, 3).At(0.5f, 1.1f, 0)
        ).Vary();
}
