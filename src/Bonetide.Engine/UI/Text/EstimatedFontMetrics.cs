namespace Bonetide.Engine;

/// <summary>Typical widths, for a game that runs without a window or without fonts.</summary>
public sealed class EstimatedFontMetrics : IFontMetrics
{
    private const char FirstWideCharacter = '\u1100';

    public float Advance(char character, bool isBold) =>
        character switch
        {
            ' ' => 0.26f,
            >= FirstWideCharacter => 0.94f,
            _ => isBold ? 0.6f : 0.56f,
        };
}
