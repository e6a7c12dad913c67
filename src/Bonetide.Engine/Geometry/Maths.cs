namespace Bonetide.Engine;

/// <summary>Scalar and vector arithmetic whose interpolation factors clamp.</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/> it accepts crossed limits.</summary>
    public static float Clamp(float value, float min, float max) =>
        value < min ? min
        : value > max ? max
        : value;

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Clamp01(t));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Clamp01(t)));

    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>0 at <paramref name="from"/>, 1 at <paramref name="to"/>, eased at both ends.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        var t = InverseLerp(from, to, value);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    /// <summary>Follows a target like a critically damped spring that takes about <paramref name="seconds"/> to get there.</summary>
    public static float SmoothDamp(float from, float to, ref float velocity, float seconds, float deltaTime)
    {
        var rate = 2 / MathF.Max(seconds, 1e-4f);
        var decay = MathF.Exp(-rate * deltaTime);
        var drift = (velocity + rate * (from - to)) * deltaTime;
        velocity = (velocity - rate * drift) * decay;
        return to + (from - to + drift) * decay;
    }

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) => from + (to - from).ClampLength(step);

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float degrees)
    {
        var angle = from.AngleTo(to);
        return angle <= degrees ? to : Slerp(from, to, degrees / angle);
    }

    /// <summary>Wraps into 0..length, negative values too.</summary>
    public static float Repeat(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped < length ? wrapped : 0;
    }

    /// <summary>The shortest turn between two angles, in -180..180 degrees.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;
}
