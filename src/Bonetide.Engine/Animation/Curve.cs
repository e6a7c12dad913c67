/*
 * Evaluates a cubic Hermite spline over keys kept in time order. Linear, Eased and Smooth differ
 * only in the slopes that Through derives from the neighbouring segments before the constructor
 * checks the order. Evaluate relies on that order to find the segment around a time.
 */
namespace Bonetide.Engine;

/// <summary>An authored, immutable function of one parameter that holds its end values outside its keys.</summary>
public sealed class Curve
{
    private readonly Key[] _keys;

    /// <summary>A point of the curve with the slopes at which the curve arrives and leaves.</summary>
    public readonly record struct Key(float Time, float Value, float InSlope = 0, float OutSlope = 0);

    /// <summary>
    /// Equal times pass, since they make a jump. The keys are copied so that a caller's later edits
    /// to the array cannot break the order.
    /// </summary>
    public Curve(params Key[] keys)
    {
        if (keys.Length == 0)
            throw new ArgumentException("A curve needs at least one key.", nameof(keys));
        for (var i = 1; i < keys.Length; i++)
            if (keys[i].Time < keys[i - 1].Time)
                throw new ArgumentException(
                    $"The key at {keys[i].Time} follows the one at {keys[i - 1].Time}.",
                    nameof(keys)
                );
        _keys = [.. keys];
    }

    public static Curve Constant(float value) => new(new Key(0, value));

    public static Curve Linear(params (float Time, float Value)[] keys) => Through(Easing.Linear, keys);

    public static Curve Eased(params (float Time, float Value)[] keys) => Through(Easing.InOut, keys);

    public static Curve Smooth(params (float Time, float Value)[] keys) => Through(Easing.Smooth, keys);

    /// <summary>With <paramref name="closed"/>, a smooth curve that ends on its first value keeps its pace across the seam.</summary>
    public static Curve Through(Easing easing, (float Time, float Value)[] keys, bool closed = false)
    {
        var last = keys.Length - 1;
        // Testing last > 0 first keeps a single key from asking for the slope of a segment that
        // does not exist.
        closed = closed && last > 0 && keys[0].Value == keys[last].Value;
        var result = new Key[keys.Length];
        for (var i = 0; i <= last; i++)
        {
            // The outer side of an open end counts as 0, so a smooth curve starts and stops at
            // rest. Slopes 1 and 3 flow through a key at 1.5; slopes 2 and -1 give 0, which
            // flattens the peak.
            var before =
                i > 0 ? Slope(i - 1)
                : closed ? Slope(last - 1)
                : 0;
            var after =
                i < last ? Slope(i)
                : closed ? Slope(0)
                : 0;
            // The harmonic mean never overshoots a key.
            var flowing = before * after > 0 ? 2 * before * after / (before + after) : 0;
            var (time, value) = keys[i];
            result[i] = easing switch
            {
                Easing.Linear => new Key(time, value, before, after),
                Easing.Smooth => new Key(time, value, flowing, flowing),
                _ => new Key(time, value),
            };
        }
        return new Curve(result);

        // Keys at one time give 0 instead of a division by zero.
        float Slope(int i) =>
            keys[i + 1].Time > keys[i].Time
                ? (keys[i + 1].Value - keys[i].Value) / (keys[i + 1].Time - keys[i].Time)
                : 0;
    }

    public float Evaluate(float time)
    {
        var keys = _keys;
        if (time >= keys[^1].Time)
            return keys[^1].Value;
        // Negated so that a NaN time also ends here instead of reaching the search.
        if (!(time >= keys[0].Time))
            return keys[0].Value;

        // The time now lies before the last key, so the search stops inside the array and the span
        // is above 0. Where keys share a time, the last of them wins.
        var next = 1;
        while (keys[next].Time <= time)
            next++;
        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var u = (time - from.Time) / span;
        var rest = 1 - u;
        // Linear keys (0, 0) and (2, 4) at time 0.5 give u = 0.25: 0.625 from the blend plus 0.375
        // from the slopes is 1, on the straight line.
        return from.Value
            + (to.Value - from.Value) * u * u * (3 - 2 * u)
            + span * u * rest * (from.OutSlope * rest - to.InSlope * u);
    }
}
