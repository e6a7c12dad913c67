namespace Bonetide.Engine;

/// <summary>One quad or one glyph for the host to draw.</summary>
public readonly record struct DrawCommand(Color Color, Rect Clip)
{
    /// <summary>The quad's picture; none for plain colour.</summary>
    public Sprite? Sprite { get; init; }

    /// <summary>The quad's corners, clockwise on the screen.</summary>
    public UiVertex A { get; init; }
    public UiVertex B { get; init; }
    public UiVertex C { get; init; }
    public UiVertex D { get; init; }

    public Glyph? Glyph { get; init; }

    /// <summary>From the glyph's own pixels, with the pen on the baseline at zero, to the window.</summary>
    public Matrix3x2 GlyphToScreen { get; init; }
}
