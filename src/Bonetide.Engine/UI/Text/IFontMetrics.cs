namespace Bonetide.Engine;

/// <summary>The widths of characters, which is all that text layout needs of a font.</summary>
public interface IFontMetrics
{
    /// <summary>How far the pen moves, in ems.</summary>
    float Advance(char character, bool isBold);
}
