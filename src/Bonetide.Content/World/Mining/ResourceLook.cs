namespace Bonetide.Content;

/// <summary>The meshes of one tree or rock, from whole to used up.</summary>
/// <param name="Whole">Before the first hit.</param>
/// <param name="Distant">The same with fewer faces.</param>
/// <param name="Worn">Partly mined, seen from afar.</param>
/// <param name="UsedUp">The stump or rubble, which also shows under the pieces.</param>
/// <param name="Outline">The convex solid that tools hit.</param>
/// <param name="Pieces">Makes the pack of loose pieces.</param>
public sealed record ResourceLook(
    Shape Whole,
    Shape Distant,
    Shape Worn,
    Shape UsedUp,
    Shape Outline,
    Func<SceneObject> Pieces
)
{
    /// <summary>Where bursts come from.</summary>
    public Vector3 Heart { get; init; }
    public Color BurstColor { get; init; }
}
