using Raylib_cs;
using Color = Bonetide.Engine.Color;

namespace Bonetide.Desktop;

/// <summary>Draws the UI's list of quads and glyphs. It needs an open window for as long as it lives.</summary>
public sealed class UiDrawer : IDisposable
{
    private readonly SpriteTextures _sprites = new();
    private readonly FontSet _fonts;
    private readonly GlyphAtlas _glyphs;

    public UiDrawer(Log log)
    {
        _fonts = new FontSet(log);
        _glyphs = new GlyphAtlas(_fonts);
    }

    public void Draw(App app)
    {
        if (app.Ui.Font != _fonts)
            app.Ui.Font = _fonts;
        var screen = new Rect(Vector2.Zero, app.Device.ScreenSize);
        var clip = screen;
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        foreach (ref readonly var command in app.Ui.BuildDrawList().Commands)
        {
            if (command.Clip != clip)
                SetClip(clip = command.Clip, screen);
            if (command.Glyph is { } glyph)
                DrawGlyph(glyph, command.GlyphToScreen, command.Color);
            else
                DrawQuad(_sprites.IdOf(command.Sprite), command.Color, command.A, command.B, command.C, command.D);
        }
        Raylib.EndScissorMode();
        Raylib.EndBlendMode();
    }

    public void Dispose()
    {
        _sprites.Dispose();
        _glyphs.Dispose();
    }

    private static void SetClip(Rect clip, Rect screen)
    {
        var pixels = Rect.Between(Vector2.Round(clip.Min), Vector2.Round(clip.Max));
        if (clip == screen)
            Raylib.EndScissorMode();
        else
            Raylib.BeginScissorMode((int)pixels.X, (int)pixels.Y, (int)pixels.Width, (int)pixels.Height);
    }

    private void DrawGlyph(Glyph glyph, Matrix3x2 toScreen, Color color)
    {
        var (rect, uv) = _glyphs.Find(glyph);

        // On this grid each pixel covers whole texels of the doubled glyph, which keeps it sharp and evenly spaced.
        toScreen.Translation = new Vector2(
            MathF.Round(toScreen.M31 * GlyphAtlas.Oversampling) / GlyphAtlas.Oversampling,
            MathF.Round(toScreen.M32)
        );
        DrawQuad(_glyphs.TextureId, color, Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));

        UiVertex Corner(float x, float y) =>
            new(
                Vector2.Transform(rect.Min + rect.Size * new Vector2(x, y), toScreen),
                uv.Min + uv.Size * new Vector2(x, y)
            );
    }

    private static void DrawQuad(uint texture, Color color, UiVertex a, UiVertex b, UiVertex c, UiVertex d)
    {
        var bytes = SpriteTextures.Premultiply(color.Pack());
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub((byte)bytes, (byte)(bytes >> 8), (byte)(bytes >> 16), (byte)(bytes >> 24));
        foreach (var corner in (ReadOnlySpan<UiVertex>)[a, d, c, b])
        {
            Rlgl.TexCoord2f(corner.Uv.X, corner.Uv.Y);
            Rlgl.Vertex2f(corner.Position.X, corner.Position.Y);
        }
        Rlgl.End();
    }
}
