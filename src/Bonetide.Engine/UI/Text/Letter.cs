namespace Bonetide.Engine;

/// <summary>A character of a text with the colour its tags gave it and its width in ems.</summary>
internal readonly record struct Letter(char Character, Color? Color, float Advance);
