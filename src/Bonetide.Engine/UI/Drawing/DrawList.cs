/*
 * Collects draw commands in call order, with positions already taken to the window and colours
 * already tinted. Rectangles are cut to a window in their own units and handed on as quads, while
 * glyphs carry a matrix instead of corners. Both are skipped when they fall outside the clip, but
 * otherwise the clip travels with the command and nothing is cut to it here.
 */
using System.Runtime.InteropServices;

namespace Bonetide.Engine;

/// <summary>The quads and glyphs of one frame, in drawing order.</summary>
public sealed class DrawList
{
    private readonly List<DrawCommand> _commands = [];

    /// <summary>
    /// A view straight into the list's storage, so it must be used up before the next add or Clear.
    /// </summary>
    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(_commands);

    /// <summary>Adds the part of a rectangle that lies within <paramref name="window"/>.</summary>
    internal void AddRect(in DrawState state, Sprite? sprite, Color color, Rect rect, Rect uv, Rect window)
    {
        var part = rect.Intersect(window);
        if (part.IsEmpty || part.Transformed(state.ToScreen).Intersect(state.Clip).IsEmpty)
            return;
        AddQuad(
            state,
            sprite,
            color,
            Corner(part.X, part.Y),
            Corner(part.Max.X, part.Y),
            Corner(part.Max.X, part.Max.Y),
            Corner(part.X, part.Max.Y)
        );

        // Cutting leaves the picture in place: with uv 0..1 and a width of 100, a cut 25 from the
        // left gives that corner a u of 0.25.
        UiVertex Corner(float x, float y) =>
            new(new Vector2(x, y), uv.Min + (new Vector2(x, y) - rect.Min) / rect.Size * uv.Size);
    }

    internal void AddQuad(
        in DrawState state,
        Sprite? sprite,
        Color color,
        UiVertex a,
        UiVertex b,
        UiVertex c,
        UiVertex d
    )
    {
        var toScreen = state.ToScreen;
        _commands.Add(
            new DrawCommand(color * state.Tint, state.Clip)
            {
                Sprite = sprite,
                A = OnScreen(a),
                B = OnScreen(b),
                C = OnScreen(c),
                D = OnScreen(d),
            }
        );

        UiVertex OnScreen(UiVertex vertex) => vertex with { Position = Vector2.Transform(vertex.Position, toScreen) };
    }

    internal void AddGlyph(in DrawState state, char character, bool isBold, float fontSize, Vector2 pen, Color color)
    {
        var toScreen = Matrix3x2.CreateScale(1 / state.PixelsPerUnit) * state.ToScreen;
        toScreen.Translation = Vector2.Transform(pen, state.ToScreen);
        var pixelSize = Math.Max(1, (int)MathF.Round(fontSize * state.PixelsPerUnit));
        // The clip is widened by two glyph sizes each way, since just the pen's point is tested
        // and the glyph reaches beyond it.
        if (!state.Clip.Inset(-2f * pixelSize).Contains(toScreen.Translation))
            return;
        _commands.Add(
            new DrawCommand(color * state.Tint, state.Clip)
            {
                Glyph = new Glyph(character, isBold, pixelSize),
                GlyphToScreen = toScreen,
            }
        );
    }

    internal void Clear() => _commands.Clear();
}
