/*
 * Builds the palms, apple tree and birches in the states of felling: whole, distant, worn and used
 * up, along with the slabs that break off. Palm, AppleTree and Birch choose a trunk top, a near
 * crown, a distant crown and colours, and pass them to Tree, which makes the trunk and assembles
 * the ResourceLook. Trunk parts take their corners from Ring and their main heights from Rows, so
 * that pieces built separately meet along the same edges. The looks are built once, by the static
 * initialisers.
 */
using static Bonetide.Content.Palette;
using static Bonetide.Engine.Shapes;

namespace Bonetide.Content;

/// <summary>The trees that can be felled: young and low, with pale banded bark that no other tree has.</summary>
public static class TreeLooks
{
    /// <summary>
    /// Also the number of slabs in a row: three rows of five give 15 slabs, and slab 7 is i / Sides
    /// = 1, i % Sides = 2.
    /// </summary>
    private const int Sides = 5;

    // Metres.
    private const float Radius = 0.25f;
    /// <summary>
    /// Slabs reach inward to this radius and the timber core is lofted at it, so the core exactly
    /// backs them. It must stay below Radius, or the slabs have no thickness.
    /// </summary>
    private const float HeartRadius = 0.16f;
    private const float ReachHeight = 3;

    /// <summary>The heights between which the rows of slabs lie; below them is the stump.</summary>
    private static readonly float[] Rows = [0.45f, 1, 1.4f, 1.95f];

    private static readonly Color Honey = Color.Hex(0xE3BE7E);
    private static readonly Color Silver = Color.Hex(0xEFE9DA);
    private static readonly Color Lime = Color.Hex(0xA9D653);
    private static readonly Color Sapwood = Color.Hex(0xF6D9A0);

    /// <summary>
    /// Static initialisers run from top to bottom, and these call Tree, which reads Rows and the
    /// colours. Moved above those fields, they would find Rows still null.
    /// </summary>
    public static ResourceLook[] Palms { get; } = [Palm(5.2f, 0.5f, 1), Palm(6, 0.9f, 2)];
    public static ResourceLook[] AppleTrees { get; } = [AppleTree(1)];
    public static ResourceLook[] Birches { get; } = [Birch(Lime, 2), Birch(Color.Hex(0xE8D14E), 3)];

    private static ResourceLook Palm(float height, float lean, int seed)
    {
        var top = new Vector3(0, height, lean);
        var nuts = Rock(Bark, 0.19f, seed, 8).At(0, -0.22f, 0.26f).Radial(3).At(top);
        return Tree(
            Honey,
            top,
            Fronds(7, 66, Foliage, 4, 0.5f) + Fronds(4, 26, Lime, 3, 0.5f) + nuts,
            Fronds(5, 55, Color.Lerp(Foliage, Lime, 0.4f), 2, 0),
            Foliage
        );

        // The pitch is added to the yaw as well, which turns the tiers against one another so that
        // their fronds do not line up.
        Shape Fronds(int count, float pitch, Color color, int segments, float notches) =>
            Many(
                    count,
                    i =>
                        Leaf(color, 3.1f, 1.1f, 85, segments, notches)
                            .Pitch(pitch + 10 * Hash.Signed(seed, i, count))
                            .Yaw(360f * i / count + pitch)
                )
                .At(top)
                .Vary(0.06f, seed);
    }

    private static ResourceLook AppleTree(int seed)
    {
        var crown = SceneryTrees.Crown(
            Foliage,
            Lime,
            14,
            seed,
            (0, 4.7f, 0, 1.8f),
            (1.15f, 3.8f, 0.4f, 1.3f),
            (-1, 3.9f, 0.7f, 1.25f),
            (-0.1f, 3.75f, -1.15f, 1.3f)
        );
        // The index in the second Where counts the faces that passed the first, so one in four of
        // the outlying, not upward-looking faces bears an apple. Its centre is 0.05 off the leaf
        // and its radius 0.14, which leaves it partly sunk in the crown.
        var apples = Merge(
            crown
                .Faces.Where(face => face.Normal.Y < 0.3f && face.Center.XZ.Length() > 1.2f)
                .Where((_, i) => i % 4 == 0)
                .Select(face => Ball(Red, 0.14f, 0).At(face.Center + face.Normal * 0.05f))
        );
        return Tree(
            Honey,
            new(0, 4.4f, 0),
            crown + apples,
            SceneryTrees.Crown(Foliage, Lime, 12, seed, (0, 4.3f, 0, 2.3f)),
            Lime
        );
    }

    private static ResourceLook Birch(Color light, int seed)
    {
        var shade = Color.Lerp(Foliage, light, 0.4f);
        return Tree(
            Silver,
            new(0, 5, 0.1f),
            Crown(14, (0, 3.7f, 0.1f, 1.35f), (0.65f, 2.9f, -0.3f, 1.1f), (-0.65f, 2.75f, 0.3f, 1.05f)),
            Crown(12, (0, 3.3f, 0, 1.7f)),
            light
        );

        // The stretch acts on heights as well as sizes, so masses are given lower than they end
        // up: a height of 3.7 becomes about 5.7.
        Shape Crown(int corners, params (float, float, float, float)[] masses) =>
            SceneryTrees.Crown(shade, light, corners, seed, masses).Scale(1, 1.55f, 1);
    }

    private static ResourceLook Tree(Color bark, Vector3 top, Shape crown, Shape distantCrown, Color leaves)
    {
        var (foot, neck) = (Rows[0], Rows[^1]);
        var stump =
            Barked(Loft(bark, Ring(-0.4f, 0.46f), Ring(0.12f, 0.31f), Ring(foot, Radius))) + Roots(bark.Shade(0.85f));
        var upper = Barked(Loft(bark, [.. Enumerable.Range(0, 7).Select(i => UpperRing(i / 6f))])) + crown;
        // Timber already holds upper, crown included. That is why Worn adds timber without upper,
        // and why the crown stays up once slabs are gone.
        var timber = Loft(Sapwood, Ring(foot, HeartRadius), Ring(neck, HeartRadius)).Vary() + upper;
        var slabs = Enumerable.Range(0, (Rows.Length - 1) * Sides).Select(i => Slab(i / Sides, i % Sides)).ToArray();
        var bole = Barked(Loft(bark, [.. Rows.Select(y => Ring(y, Radius))]));
        // Worn drops the whole middle row (5 to 9) and slabs 3 and 11, which leaves eight of the
        // 15 and shows the core between them.
        return new ResourceLook(
            Whole: stump + bole + upper,
            Distant: Rod(bark, Vector3.Down * 0.4f, top, 0.3f, 3, 0.12f) + distantCrown,
            Worn: stump + Merge(slabs.Where((_, i) => i / Sides != 1 && i % 4 != 3)) + timber,
            UsedUp: stump + Splinters(),
            // A little wider than the bark, which sways through anything that lies right on it.
            Outline: Loft(bark, Ring(-0.4f, Radius + 0.02f), Ring(ReachHeight, Radius + 0.02f)),
            FracturePieces.Pack(slabs, Material.Tree, () => FracturePieces.Timber(timber, foot, top))
        )
        {
            Heart = top + Vector3.Down * 0.8f,
            BurstColor = leaves,
        };

        // Flares that spread the foot over the ground, so that the tree stands in it rather than on it.
        Shape Roots(Color color) =>
            Many(
                4,
                i =>
                    Rod(color, new(0, 0.16f, 0.12f), new(0, -0.08f, 0.5f + 0.08f * (i % 2)), 0.11f, 4, 0.03f)
                        .Yaw(90 * i + 25)
            );

        // What a falling trunk leaves: a rim of torn wood round a cut with its growth rings.
        Shape Splinters() =>
            Cylinder(Honey.Shade(0.8f), HeartRadius * 0.7f, 0.012f, Sides).Up(foot)
            + Cylinder(Sapwood.Shade(0.9f), HeartRadius * 0.3f, 0.016f, Sides).Up(foot)
            + Many(
                Sides,
                i =>
                    Cone(i % 2 == 0 ? Sapwood : bark, 0.07f, 0.12f + 0.07f * (i % 3), 3)
                        .Jitter(0.01f, i)
                        .At(Ring(foot - 0.01f, Radius * 0.78f)[i])
            );

        // The lean grows with the square of the share: none at the neck, where the ring must fit
        // the bole, a quarter halfway up, and the full lean at the top, where the crown sits.
        Vector3[] UpperRing(float share) =>
            [
                .. Ring(Maths.Lerp(neck, top.Y, share), Maths.Lerp(Radius, 0.13f, share))
                    .Select(point => point + top.Horizontal * share * share),
            ];

        Shape Slab(int row, int side)
        {
            Vector3[] corners =
            [
                .. from y in Rows[row..(row + 2)]
                from radius in (float[])[Radius, HeartRadius]
                from corner in (int[])[side, (side + 1) % Sides]
                select Ring(y, radius)[corner],
            ];
            var slab = Hull(bark, corners);
            // Only the outer face looks along the slab's own outward direction, with a dot product
            // near 1. The top and bottom give 0 and the rest are negative, so those turn to
            // sapwood.
            return Barked(slab)
                .Paint(Sapwood, face => Vector3.Dot(face.Normal, slab.Center.Horizontal.Normalized) < 0.8f);
        }

        // Cut faces are sapwood; the bands change at the same heights on the whole trunk and on its slabs.
        Shape Barked(Shape wood) =>
            wood.Paint(face =>
            {
                if (MathF.Abs(face.Normal.Y) > 0.9f)
                    return Sapwood;
                var y = face.Center.Y;
                // Below the neck the band is the number of rows passed: 0 on the stump, 1 from
                // 0.45 to 1, 2 up to 1.4, 3 up to 1.95. Above it six equal bands match the six
                // segments of the upper loft, so a colour changes at a ring and not within a
                // segment.
                var band = y < neck ? Rows.Count(row => row < y) : (int)(6 * (y - neck) / (top.Y - neck));
                return bark.Shade(band % 2 == 0 ? 0.78f : 1);
            });
    }

    private static Vector3[] Ring(float y, float radius) =>
        [
            .. Enumerable
                .Range(0, Sides)
                .Select(i => Quaternion.Euler(0, 360f * i / Sides, 0).Rotate(new Vector3(0, y, radius))),
        ];
}
