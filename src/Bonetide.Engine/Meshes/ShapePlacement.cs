namespace Bonetide.Engine;

/// <summary>Moves, turns, scales and repeats shapes. Angles are degrees about the origin, as on a transform.</summary>
public static class ShapePlacement
{
    public static Shape At(this Shape shape, float x, float y, float z) => shape.At(new Vector3(x, y, z));

    public static Shape At(this Shape shape, Vector3 offset) => shape.Deform(point => point + offset);

    public static Shape Up(this Shape shape, float y) => shape.At(0, y, 0);

    /// <summary>Tips the top toward +Z and the front down.</summary>
    public static Shape Pitch(this Shape shape, float degrees) => shape.Turn(degrees, 0, 0);

    /// <summary>Turns the front toward +X.</summary>
    public static Shape Yaw(this Shape shape, float degrees) => shape.Turn(0, degrees, 0);

    /// <summary>Tips the top toward -X.</summary>
    public static Shape Roll(this Shape shape, float degrees) => shape.Turn(0, 0, degrees);

    /// <summary>Rolls, then pitches, then yaws.</summary>
    public static Shape Turn(this Shape shape, float pitch, float yaw, float roll) =>
        shape.Transformed(
            Matrix4x4.CreateFromYawPitchRoll(
                float.DegreesToRadians(yaw),
                float.DegreesToRadians(pitch),
                float.DegreesToRadians(roll)
            )
        );

    /// <summary>Tips the shape so that its +Y points along a direction.</summary>
    public static Shape Toward(this Shape shape, Vector3 direction) =>
        shape.Turn(
            float.RadiansToDegrees(MathF.Atan2(float.Hypot(direction.X, direction.Z), direction.Y)),
            float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z)),
            0
        );

    public static Shape Scale(this Shape shape, float factor) => shape.Scale(factor, factor, factor);

    public static Shape Scale(this Shape shape, float x, float y, float z) =>
        shape.Transformed(Matrix4x4.CreateScale(x, y, z));

    public static Shape Transformed(this Shape shape, Matrix4x4 matrix)
    {
        var moved = shape.Deform(point => Vector3.Transform(point, matrix));
        return matrix.GetDeterminant() < 0 ? moved.InsideOut() : moved;
    }

    /// <summary>Puts the middle of the bounds at the origin.</summary>
    public static Shape Centered(this Shape shape) => shape.At(-shape.Center);

    /// <summary>Puts the middle of the bounds over the origin and the lowest point at height 0.</summary>
    public static Shape Grounded(this Shape shape) => shape.At(-shape.Center.X, -shape.Min.Y, -shape.Center.Z);

    /// <summary>The shape together with its left-right mirror image.</summary>
    public static Shape MirrorX(this Shape shape) => shape + shape.Scale(-1, 1, 1);

    /// <summary>The shape together with its top-bottom mirror image.</summary>
    public static Shape MirrorY(this Shape shape) => shape + shape.Scale(1, -1, 1);

    /// <summary>The shape together with its front-back mirror image.</summary>
    public static Shape MirrorZ(this Shape shape) => shape + shape.Scale(1, 1, -1);

    /// <summary>Copies spread evenly around the Y axis.</summary>
    public static Shape Radial(this Shape shape, int count) => Shapes.Many(count, i => shape.Yaw(360f * i / count));

    /// <summary>Copies in a row, each one step on from the last.</summary>
    public static Shape Repeat(this Shape shape, int count, float x, float y, float z) =>
        Shapes.Many(count, i => shape.At(x * i, y * i, z * i));
}
