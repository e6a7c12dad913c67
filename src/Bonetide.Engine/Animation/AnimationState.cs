namespace Bonetide.Engine;

/// <summary>One state of an animation graph: nothing, a clip, or clips blended along a float parameter.</summary>
internal sealed record AnimationState(
    string Name,
    (float Threshold, AnimationClip Clip)[] Clips,
    AnimatorId? BlendBy,
    AnimatorId? SpeedFrom,
    string? Then,
    float FadeSeconds,
    bool IsFinal
)
{
    /// <summary>The places of the two clips on either side of a value of the blend parameter, and the share of the second.</summary>
    public (int Low, int High, float Share) Around(float value)
    {
        var next = 0;
        while (next < Clips.Length - 1 && Clips[next].Threshold < value)
            next++;
        var low = Math.Max(next - 1, 0);
        return (
            low,
            next,
            next == 0
                ? 0
                : MathF.Min((value - Clips[low].Threshold) / (Clips[next].Threshold - Clips[low].Threshold), 1)
        );
    }
}
