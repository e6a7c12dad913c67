/*
 * Builds rotations from angles, axes and directions, and reads angles back from them. LookRotation
 * falls back on FromTo when its up direction is of no use, and FromTo builds its turn with
 * AngleAxis. EulerAngles undoes Euler, which rolls first, then pitches, then yaws, so the two must
 * keep the same order.
 */
namespace Bonetide.Engine;

/// <summary>Rotations in degrees: positive pitch looks down, positive yaw turns right, and in a * b it is b that turns first.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Quaternion Euler(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(yaw * Maths.DegToRad, pitch * Maths.DegToRad, roll * Maths.DegToRad);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            axis == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegToRad);

        /// <summary>Points Z along <paramref name="forward"/>; a zero direction gives no rotation.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up ?? Vector3.UnitY, z).Normalized;
            // Forward is zero or runs along up, so no sideways axis exists.
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.UnitZ, z);
            var y = Vector3.Cross(z, x);
            // The rows are where X, Y and Z end up, as System.Numerics multiplies row vectors.
            return Quaternion.CreateFromRotationMatrix(
                new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)
            );
        }

        /// <summary>The shortest rotation that takes one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
            // Parallel directions have no cross product. Opposite ones need a half turn about any
            // perpendicular axis, so from is crossed with Y, or with X when it lies too near Y.
            if (axis == Vector3.Zero)
                axis = Vector3.Cross(from, MathF.Abs(from.Normalized.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX);
            return Quaternion.AngleAxis(from.AngleTo(to), axis);
        }

        /// <summary>Pitch, yaw and roll, each in 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                // Looking straight up or down, yaw and roll turn about the same line, so yaw takes
                // the whole turn and roll is 0.
                var isVertical = level < 1e-4f;
                var yaw = isVertical ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
                var roll = isVertical ? 0 : MathF.Atan2(m.M12, m.M22);
                return new Vector3(Wrap(MathF.Atan2(-m.M32, level)), Wrap(yaw), Wrap(roll));
            }
        }

        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, rotation);

        // The absolute value is taken because q and -q are the same rotation, which keeps the
        // angle in 0..180; Min stops rounding above 1 from making Acos return NaN.
        public float AngleTo(Quaternion other) =>
            2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(rotation, other)))) * Maths.RadToDeg;
    }

    /// <summary>
    /// Atan2 gives -180..180, so a view 30 degrees upwards, pitch -30, reads as 330.
    /// </summary>
    private static float Wrap(float radians) => Maths.Repeat(radians * Maths.RadToDeg, 360);
}
