namespace Bonetide.Engine;

/// <summary>When a layer of a sound begins and how it rises and dies; always from silence to silence, so it cannot click.</summary>
/// <param name="At">Seconds into the clip.</param>
/// <param name="Attack">Seconds.</param>
/// <param name="Hold">Seconds.</param>
/// <param name="Release">Seconds.</param>
/// <param name="IsStruck">Whether it dies like something struck, fast at first, instead of easing out.</param>
public readonly record struct Envelope(float At, float Attack, float Hold, float Release, bool IsStruck)
{
    public float Length => Attack + Hold + Release;

    public static Envelope Hit(float at, float length, float attack = 0.001f) =>
        new(at, attack, 0, length - attack, true);

    /// <param name="peak">The share of the length that is spent rising.</param>
    public static Envelope Swell(float at, float length, float peak = 0.5f) =>
        new(at, length * peak, 0, length * (1 - peak), false);

    public static Envelope Held(float at, float length) =>
        new(at, length * 0.12f, length * 0.4f, length * 0.48f, false);

    /// <summary>The gain at <paramref name="time"/> seconds after <see cref="At"/>.</summary>
    public float Gain(float time)
    {
        if (time < Attack)
            return Ease(time / Attack);
        var left = 1 - Maths.Clamp01((time - Attack - Hold) / Release);
        return IsStruck ? left * left * left * left : Ease(left);
    }

    private static float Ease(float t) => t * t * (3 - 2 * t);
}
