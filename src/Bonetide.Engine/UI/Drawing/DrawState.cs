namespace Bonetide.Engine;

/// <summary>What a widget inherits from its parents when it is drawn.</summary>
/// <param name="PixelsPerUnit">The canvas's scale alone, so that a pulsing text keeps one glyph size.</param>
public readonly record struct DrawState(Matrix3x2 ToScreen, Color Tint, Rect Clip, float PixelsPerUnit);
