namespace Bonetide.Engine;

/// <summary>One copy of a mesh as a shader takes it: three columns of its matrix, and its tint.</summary>
public readonly record struct DrawInstance(Vector4 X, Vector4 Y, Vector4 Z, Color Tint)
{
    public DrawInstance(in Matrix4x4 m, Color tint)
        : this(new(m.M11, m.M21, m.M31, m.M41), new(m.M12, m.M22, m.M32, m.M42), new(m.M13, m.M23, m.M33, m.M43), tint)
    { }
}
