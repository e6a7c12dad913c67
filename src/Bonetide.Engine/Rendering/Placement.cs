namespace Bonetide.Engine;

/// <summary>Where one copy of a scattered mesh stands in the world.</summary>
/// <param name="Position">Its foot.</param>
/// <param name="Yaw">Degrees.</param>
/// <param name="Scale">A factor.</param>
/// <param name="Tint">Multiplies its colours.</param>
public readonly record struct Placement(Vector3 Position, float Yaw = 0, float Scale = 1, Color? Tint = null)
{
    public Matrix4x4 ToWorld =>
        Matrix4x4.CreateScale(Scale)
        * Matrix4x4.CreateRotationY(Yaw * Maths.DegToRad)
        * Matrix4x4.CreateTranslation(Position);
}
