/*
 * Turns the UI's draw list into textured quads and sends them to raylib's batch. Draw works in two
 * passes: the first resolves each command to a quad with its texture, the second draws those quads
 * in the order that QuadRuns picked, changing the scissor only where the clip changes. DrawLine
 * skips the list and the runs, and places glyphs one by one along a pen. Both paths end in
 * GlyphQuad and DrawQuad, which rely on textures and colours being premultiplied.
 */
using Raylib_cs;
using Color = Bonetide.Engine.Color;

namespace Bonetide.Desktop;

/// <summary>Draws the UI's list of quads and glyphs. It needs an open window for as long as it lives.</summary>
public sealed class UiDrawer : IDisposable
{
    private readonly SpriteTextures _sprites = new();
    private readonly FontSet _fonts;
    private readonly GlyphAtlas _glyphs;
    /// <summary>
    /// A quad's index here is the number QuadRuns knows it by, so both lists are cleared and filled
    /// in step.
    /// </summary>
    private readonly List<Quad> _quads = [];
    private readonly QuadRuns _runs = new();

    public UiDrawer(Log log)
    {
        _fonts = new FontSet(log);
        _glyphs = new GlyphAtlas(_fonts);
    }

    public void Draw(App app)
    {
        // Assigned before the draw list is built, so that the list already goes by the fonts the
        // atlas draws from.
        if (app.Ui.Font != _fonts)
            app.Ui.Font = _fonts;
        var screen = new Rect(Vector2.Zero, app.Device.ScreenSize);
        _quads.Clear();
        _runs.Clear();
        foreach (ref readonly var command in app.Ui.BuildDrawList().Commands)
        {
            var quad = command.Glyph is { } glyph
                ? GlyphQuad(glyph, command.GlyphToScreen, command.Color, command.Clip)
                : new Quad(
                    _sprites.IdOf(command.Sprite),
                    command.Color,
                    command.Clip,
                    command.A,
                    command.B,
                    command.C,
                    command.D
                );
            _quads.Add(quad);
            _runs.Add(quad.Texture, quad.Clip, quad.Bounds);
        }

        // No scissor is set yet, which is what a clip equal to the screen stands for, so leading
        // quads with that clip need no call.
        var clip = screen;
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        foreach (var index in _runs.Order)
        {
            var quad = _quads[index];
            if (quad.Clip != clip)
                SetClip(clip = quad.Clip, screen);
            DrawQuad(quad);
        }
        // The last quad may have left its scissor on, which would cut whatever is drawn next.
        Raylib.EndScissorMode();
        Raylib.EndBlendMode();
    }

    /// <summary>Draws one line of plain text centred on a point, for a window that has no game to build a UI from.</summary>
    public void DrawLine(string text, Vector2 centre, int pixelSize, Color color)
    {
        // Only fills the quad's clip: nothing on this path calls SetClip.
        var screen = new Rect(Vector2.Zero, new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        // The pen runs on the baseline, a little below the middle of the letters.
        var pen = new Vector2(centre.X - LineWidth(text, pixelSize) / 2, centre.Y + pixelSize * 0.35f);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        foreach (var character in text)
        {
            DrawQuad(
                GlyphQuad(new Glyph(character, false, pixelSize), Matrix3x2.CreateTranslation(pen), color, screen)
            );
            // The pen keeps its fraction, as GlyphQuad rounds only its own copy of the matrix, so
            // rounding errors do not add up along the line.
            pen.X += _fonts.Advance(character, false) * pixelSize;
        }
        Raylib.EndBlendMode();
    }

    public float LineWidth(string text, int pixelSize) =>
        text.Sum(character => _fonts.Advance(character, false)) * pixelSize;

    public void Dispose()
    {
        _sprites.Dispose();
        _glyphs.Dispose();
    }

    private static void SetClip(Rect clip, Rect screen)
    {
        // Rounds the edges, not the size: 10.4 to 20.6 becomes 10 to 21, 11 wide, and clips that
        // share an edge still meet.
        var pixels = Rect.Between(Vector2.Round(clip.Min), Vector2.Round(clip.Max));
        if (clip == screen)
            Raylib.EndScissorMode();
        else
            Raylib.BeginScissorMode((int)pixels.X, (int)pixels.Y, (int)pixels.Width, (int)pixels.Height);
    }

    private Quad GlyphQuad(Glyph glyph, Matrix3x2 toScreen, Color color, Rect clip)
    {
        var (rect, uv) = _glyphs.Find(glyph);

        // On this grid each pixel covers whole texels of the doubled glyph, which keeps it sharp and evenly spaced.
        toScreen.Translation = new Vector2(
            MathF.Round(toScreen.M31 * GlyphAtlas.Oversampling) / GlyphAtlas.Oversampling,
            MathF.Round(toScreen.M32)
        );
        return new Quad(_glyphs.TextureId, color, clip, Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));

        // Runs after the translation is rounded and so sees the snapped matrix; x and y of 0 or 1
        // pick the same corner of the rectangle and of its texture area.
        UiVertex Corner(float x, float y) =>
            new(
                Vector2.Transform(rect.Min + rect.Size * new Vector2(x, y), toScreen),
                uv.Min + uv.Size * new Vector2(x, y)
            );
    }

    private static void DrawQuad(in Quad quad)
    {
        // White at alpha 128 becomes 128 in all four channels, as the blend mode expects.
        var bytes = SpriteTextures.Premultiply(quad.Color.Pack());
        Rlgl.SetTexture(quad.Texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub((byte)bytes, (byte)(bytes >> 8), (byte)(bytes >> 16), (byte)(bytes >> 24));
        // Backwards from A, the corners run anticlockwise on screen, the side that raylib's
        // default culling keeps.
        foreach (var corner in (ReadOnlySpan<UiVertex>)[quad.A, quad.D, quad.C, quad.B])
        {
            Rlgl.TexCoord2f(corner.Uv.X, corner.Uv.Y);
            Rlgl.Vertex2f(corner.Position.X, corner.Position.Y);
        }
        Rlgl.End();
    }

    /// <summary>
    /// Bounds takes all four corners because a transform may turn the quad; were it too small,
    /// QuadRuns could move a quad beneath one it should cover.
    /// </summary>
    private readonly record struct Quad(
        uint Texture,
        Color Color,
        Rect Clip,
        UiVertex A,
        UiVertex B,
        UiVertex C,
        UiVertex D
    )
    {
        /// <summary>The pixels that it may touch, with one to spare for filtering and rounding.</summary>
        public Rect Bounds =>
            Rect.Between(
                Vector2.Min(Vector2.Min(A.Position, B.Position), Vector2.Min(C.Position, D.Position)) - Vector2.One,
                Vector2.Max(Vector2.Max(A.Position, B.Position), Vector2.Max(C.Position, D.Position)) + Vector2.One
            );
    }
}
