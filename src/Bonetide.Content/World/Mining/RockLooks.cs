/*
 * Derives each stage of a breakable rock from one convex outline, so that the stages fit inside
 * one another. The outline loses its buried faces to become the skin, and each skin face yields a
 * crust chunk, with an inner chunk too if it lies above the ground. What remains after both shells
 * is the small core shown as rubble. Inward does the shrinking for chunks and cores alike, toward
 * a point just above the ground.
 */
using static Bonetide.Content.Palette;
using static Bonetide.Engine.Shapes;

namespace Bonetide.Content;

/// <summary>The rocks that can be broken: chest-high and bare of moss, chalky for stone and dark with rusty crystals for ore.</summary>
public static class RockLooks
{
    // Shares of the whole rock's size at which its two shells end.
    private const float Crust = 0.8f;
    /// <summary>
    /// The shells run from 1 to Crust and from Crust to Core, so both shares must stay in falling
    /// order between 1 and 0. The rubble is drawn at this same share and fills the hole that the
    /// inner chunks leave.
    /// </summary>
    private const float Core = 0.36f;

    /// <summary>Metres above the ground of the point that the pieces fan out from.</summary>
    private const float Middle = 0.05f;

    /// <summary>
    /// Keep these colours above the sets below, which read them during static initialization.
    /// </summary>
    private static readonly Color Chalk = Color.Hex(0xCFCAC6);
    private static readonly Color Crystal = Color.Hex(0xF08A3A);

    public static ResourceLook[] Rocks { get; } =
    [Boulder(Chalk, 3, new(1.1f, 1.4f, 0.95f)), Boulder(Chalk, 7, new(1.2f, 1.25f, 1))];
    public static ResourceLook[] Ores { get; } =
    [Boulder(StoneDark, 4, new(1, 1.45f, 1), Crystal), Boulder(StoneDark, 9, new(1.15f, 1.3f, 0.95f), Crystal)];

    private static ResourceLook Boulder(Color color, int seed, Vector3 size, Color? vein = null)
    {
        var outline = Rock(color, 1, seed, 30).Scale(size.X, size.Y, size.Z).Up(Middle);
        // A face goes only if its highest corner is below -0.2, so those that cross the ground
        // stay and leave no gap there.
        var skin = outline.Without(face => MathF.Max(face.A.Y, MathF.Max(face.B.Y, face.C.Y)) < -0.2f);
        skin = skin.Gradient(color.Shade(0.72f), color).Vary(0.07f, seed);
        var broken = vein is { } ore ? Color.Lerp(color, ore, 0.45f) : color.Shade(0.85f);
        // Turned into an array because both the worn mesh and the pieces use it. Worn leaves out
        // chunks 0, 3, 6 and so on, which opens gaps onto the shrunken rock beneath.
        var crust = skin.Faces.Select(face => Chunk(face, 1, Crust, broken) + CrystalsOn(face)).ToArray();
        var inner = skin
            .Faces.Where(face => face.Center.Y > 0)
            .Select(face => Chunk(face with { Color = broken }, Crust, Core, broken.Shade(0.9f)).Vary(0.08f, seed));
        // Each pebble is moved out by about 1.25 before it is yawed, so the turn swings it around
        // the rock instead of spinning it in place.
        var pebbles = Many(
            5,
            i =>
                Rock(color, 0.13f + 0.05f * Hash.Signed(seed, i), i, 6)
                    .At(0, 0.03f, 1.25f + 0.15f * Hash.Signed(seed, i, 1))
                    .Yaw(72 * i + 25 * Hash.Signed(seed, i, 2))
        );
        var rubble = Shrunk(Core).Vary(0.08f) + pebbles;
        return new ResourceLook(
            Whole: skin + Merge(skin.Faces.Select(CrystalsOn)) + pebbles,
            Distant: vein is { } speck ? skin.Speckle(speck, 0.25f, seed) : skin,
            Worn: Shrunk(Crust) + Merge(crust.Where((_, i) => i % 3 != 0)) + pebbles,
            UsedUp: rubble,
            outline,
            FracturePieces.Pack([.. crust, .. inner], Material.Default)
        )
        {
            Heart = Vector3.Up * size.Y * 0.7f,
            BurstColor = vein ?? color,
        };

        Shape Shrunk(float share) => skin.Deform(point => Inward(point, share)).Paint(broken);

        // The choice depends only on the seed and the face's centre, so the whole rock and its
        // crust chunks carry crystals on the same faces and none jump when it breaks. Rocks
        // without a vein get an empty shape. The cluster is sunk by 0.03 before it is turned to
        // the normal, which buries its base in the face.
        Shape CrystalsOn(Face face) =>
            vein is { } crystal && face.Center.Y > 0.2f && Hash.Signed(seed, (int)(face.Center.X * 999)) > 0.1f
                ? (Cone(crystal, 0.13f, 0.3f, 4) + Cone(crystal.Shade(1.2f), 0.08f, 0.2f, 3).Roll(35).At(-0.1f, 0, 0))
                    .Up(-0.03f)
                    .Toward(face.Normal)
                    .At(face.Center)
                : Shape.Empty;
    }

    /// <summary>The part of the rock under one face, between two shares of its size.</summary>
    private static Shape Chunk(Face face, float outer, float inner, Color broken) =>
        Hull(
                broken,
                [
                    .. from share in (float[])[outer, inner]
                    from corner in (Vector3[])[face.A, face.B, face.C]
                    select Inward(corner, share),
                ]
            )
            .PaintFacing(face.Color, face.Normal);

    /// <summary>
    /// Shrinks toward the middle rather than the origin: at share 0.8, a corner at height 1.05
    /// moves to 0.05 + 0.8 × 1 = 0.85. Share 1 leaves the point where it is.
    /// </summary>
    private static Vector3 Inward(Vector3 point, float share) => Vector3.Lerp(Vector3.Up * Middle, point, share);
}
