namespace Bonetide.Engine;

/// <summary>What game code needs of vectors beyond the standard library; angles are degrees.</summary>
public static class Vectors
{
    private const float Tiny = 1e-6f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Right => Vector3.UnitX;

        /// <summary>Of length 1, or zero for a zero vector.</summary>
        public Vector3 Normalized => vector.Length() is > Tiny and var length ? vector / length : Vector3.Zero;

        /// <summary>The vector laid flat.</summary>
        public Vector3 Horizontal => vector with { Y = 0 };
        public Vector2 XZ => new(vector.X, vector.Z);

        public Vector3 ClampLength(float max) => vector.Length() > max ? vector.Normalized * max : vector;

        /// <summary>In 0..180; 0 when either vector is zero.</summary>
        public float AngleTo(Vector3 other) =>
            vector.Length() * other.Length() is > Tiny * Tiny and var lengths
                ? MathF.Acos(Maths.Clamp(Vector3.Dot(vector, other) / lengths, -1, 1)) * Maths.RadToDeg
                : 0;

        public float SignedAngleTo(Vector3 other, Vector3 axis) =>
            Vector3.Dot(axis, Vector3.Cross(vector, other)) < 0 ? -vector.AngleTo(other) : vector.AngleTo(other);
    }

    extension(Vector2 vector)
    {
        public Vector2 Normalized => vector.Length() is > Tiny and var length ? vector / length : Vector2.Zero;

        public Vector2 ClampLength(float max) => vector.Length() > max ? vector.Normalized * max : vector;

        /// <summary>A map position (x, z) raised to a height.</summary>
        public Vector3 AtHeight(float y) => new(vector.X, y, vector.Y);
    }
}
