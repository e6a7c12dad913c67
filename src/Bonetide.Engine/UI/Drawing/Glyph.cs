namespace Bonetide.Engine;

/// <summary>A character at one weight and at one size, given as pixels to the em.</summary>
public readonly record struct Glyph(char Character, bool IsBold, int PixelSize);
