namespace Bonetide.Game;

/// <summary>A bar that rates a value in quarters, by four ascending bounds.</summary>
public sealed record RatingBar(Image Fill, IReadOnlyList<float> GroupRanges)
{
    /// <summary>An absent or negative value leaves the bar empty; any other fills at least a quarter.</summary>
    public void Show(float? value)
    {
        var group = value >= 0 ? 1 + GroupRanges.Count(bound => value >= bound) : 0;
        Fill.FillAmount = MathF.Min(1, (float)group / GroupRanges.Count);
    }
}
