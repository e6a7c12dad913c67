namespace Bonetide.Engine;

/// <summary>A capsule, upright unless another axis is given.</summary>
public class CapsuleCollider : ConvexCollider
{
    public Vector3 Center
    {
        get;
        set => Resize(ref field, value);
    }
    public float Radius
    {
        get;
        set => Resize(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Resize(ref field, value);
    } = 2;

    /// <summary>The local unit axis that the capsule lies along.</summary>
    public Vector3 Axis
    {
        get;
        set => Resize(ref field, value);
    } = Vector3.UnitY;

    /// <summary>A capsule that stands on its object's origin.</summary>
    public static CapsuleCollider Standing(float radius, float height) =>
        new()
        {
            Radius = radius,
            Height = height,
            Center = new Vector3(0, height / 2, 0),
        };

    private protected override Convex BuildSolid(Vector3 scale)
    {
        var across = Vector3.Abs(scale) * (Vector3.One - Vector3.Abs(Axis));
        return Convex.Capsule(
            Transform.TransformPoint(Center),
            Axis == Vector3.UnitY ? Transform.Rotation : Transform.Rotation * Quaternion.FromTo(Vector3.UnitY, Axis),
            Radius * MathF.Max(across.X, MathF.Max(across.Y, across.Z)),
            Height * (scale * Axis).Length()
        );
    }
}
