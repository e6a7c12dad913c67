namespace Bonetide.Engine;

/// <summary>One flat triangle of a shape; it is seen from the side that (B - A) × (C - A) points to.</summary>
public readonly record struct Face(Vector3 A, Vector3 B, Vector3 C, Color Color)
{
    public Vector3 Center => (A + B + C) / 3;

    public Vector3 Normal => Vector3.Normalize(Cross);

    public Face Reversed => new(A, C, B, Color);

    internal bool HasArea => Cross.LengthSquared() > 1e-18f;

    /// <summary>The signed volume between the face and the origin; over a closed shape these add up to its volume.</summary>
    public float Volume => Vector3.Dot(A, Cross) / 6;

    private Vector3 Cross => Vector3.Cross(B - A, C - A);
}
