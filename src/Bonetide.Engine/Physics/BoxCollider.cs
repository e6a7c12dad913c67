namespace Bonetide.Engine;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : ConvexCollider
{
    public Vector3 Center
    {
        get;
        set => Resize(ref field, value);
    }
    public Vector3 Size
    {
        get;
        set => Resize(ref field, value);
    } = Vector3.One;

    /// <summary>A box that fits local bounds, such as a mesh's.</summary>
    public static BoxCollider Around(Bounds bounds) => new() { Center = bounds.Center, Size = bounds.Size };

    private protected override Convex BuildSolid(Vector3 scale) =>
        Convex.Box(Transform.TransformPoint(Center), Size * scale / 2, Transform.Rotation);
}
