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
    /// <summary>The two clips on either side of a value of the blend parameter, and the share of the second.</summary>
    public (AnimationClip Low, AnimationClip High, float Share) Around(float value)
    {
        var next = 0;
        while (next < Clips.Length - 1 && Clips[next].Threshold < value)
            next++;
        var (low, high) = (Clips[Math.Max(next - 1, 0)], Clips[next]);
        return (
            low.Clip,
            high.Clip,
            next == 0 ? 0 : MathF.Min((value - low.Threshold) / (high.Threshold - low.Threshold), 1)
        );
    }
}
