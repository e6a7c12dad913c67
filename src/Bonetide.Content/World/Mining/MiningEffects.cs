/*
 * Makes the small visual answers to a tool's blow: flat marks for the surface and short particle
 * bursts. Marks are offered as factories, so each hit gets an object of its own while the mesh is
 * prepared once and shared. The bursts are built on call with a colour and a count, and remove
 * themselves when done. ResourceTemplates pairs gashes with leaves for trees and cracks with grit
 * for rocks.
 */
using static Bonetide.Content.Palette;
using static Bonetide.Engine.Shapes;

namespace Bonetide.Content;

/// <summary>The marks that tools leave, and the leaves and grit that they shake loose.</summary>
public static class MiningEffects
{
    /// <summary>
    /// White, so that the colour passed to Leaves decides the tint and one mesh serves all trees.
    /// </summary>
    private static readonly Shape FallingLeaf = Leaf(Color.White, 1, 0.55f, 20, 2, 0).Centered();

    public static Func<SceneObject>[] Gashes { get; } = [Mark(Gash().Roll(14)), Mark(Gash().Roll(-20))];
    public static Func<SceneObject>[] Cracks { get; } = [Mark(Crack(1)), Mark(Crack(2))];

    public static SceneObject Leaves(Color color, int count) =>
        new SceneObject("Leaves").With(
            new ParticleSystem
            {
                Mesh = FallingLeaf,
                Burst = count,
                Radius = 1.4f,
                Spread = 180,
                Speed = (0.4f, 1.4f),
                Gravity = 3,
                Drag = 1.8f,
                Lifetime = (2, 3.2f),
                Size = (0.16f, 0.26f),
                EndSize = 0.5f,
                StartColor = color,
                DestroysWhenDone = true,
            }
        );

    public static SceneObject Grit(Color color, int count) =>
        new SceneObject("Grit").With(
            new ParticleSystem
            {
                Burst = count,
                Radius = 0.55f,
                Spread = 70,
                Speed = (2, 4),
                Gravity = 10,
                Size = (0.04f, 0.11f),
                EndSize = 0.4f,
                StartColor = color,
                DestroysWhenDone = true,
            }
        );

    /// <summary>
    /// Two triangles share their long edge, 0.18 wide: the dark one rises 0.022 above it and the
    /// light one drops 0.03 below, like a cut with a shadowed upper lip.
    /// </summary>
    private static Shape Gash() =>
        Polygon(WoodDark, new(-0.09f, 0, 0), new(0, 0.022f, 0), new(0.09f, 0, 0))
        + Polygon(Wood, new(-0.09f, 0, 0), new(0, -0.03f, 0), new(0.09f, 0, 0));

    /// <summary>
    /// Five slivers leave the centre about 72 degrees apart, with hashed turns and lengths; a hash
    /// of 0.5 makes one 0.12 long. The extra 1 keeps the turn independent of the length.
    /// </summary>
    private static Shape Crack(int seed) =>
        Many(
            5,
            i =>
                Polygon(Coal, new(-0.012f, 0, 0), new(0.012f, 0, 0), new(0, 0.1f + 0.04f * Hash.Signed(seed, i), 0))
                    .Roll(72 * i + 25 * Hash.Signed(seed, i, 1))
        );

    private static Func<SceneObject> Mark(Shape shape)
    {
        // Drops the faces that look toward negative Z, leaving one side to draw. This runs outside
        // the lambda, so the work is not repeated for each hit.
        var front = shape.Without(face => face.Normal.Z < 0).Subdivide();
        return () =>
            new SceneObject("Mark").With(
                new MeshRenderer(front, Material.Transparent) { CastsShadow = false },
                new Decal()
            );
    }
}
