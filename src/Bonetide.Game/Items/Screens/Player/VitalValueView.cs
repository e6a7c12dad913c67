/*
 * Keeps the last pair of whole numbers shown and rewrites the two labels only when that pair
 * changes, so Set can be called often at little cost.
 */
namespace Bonetide.Game;

/// <summary>One vital as a whole number over its maximum.</summary>
public sealed class VitalValueView : ViewBase
{
    private const float RisingSize = 41;
    private const float RestingSize = 38;

    /// <summary>
    /// Null until the first Set, so that call writes the labels even for 0 of 0.
    /// </summary>
    private (int, int)? _shown;

    public Label Value { get; set; } = null!;
    public Label ValueMax { get; set; } = null!;

    public void Set(ReserveVitalModel vital)
    {
        // The casts cut the fraction off: 49.9 of 100 shows as 49 and /100.
        var (current, max) = ((int)vital.Current, (int)vital.CurrentMax);
        if (_shown != (current, max))
            (_shown, Value.Text, ValueMax.Text) = ((current, max), $"{current}", $"/{max}");
    }

    public void Enlarge() => Value.FontSize = RisingSize;

    public void Rest() => Value.FontSize = RestingSize;
}
