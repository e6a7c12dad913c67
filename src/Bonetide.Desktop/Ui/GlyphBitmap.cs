namespace Bonetide.Desktop;

/// <summary>A rasterised character, placed from the pen on the baseline, in pixels.</summary>
internal sealed record GlyphBitmap(byte[] Coverage, int Width, int Height, int Left, int Top, int Advance);
