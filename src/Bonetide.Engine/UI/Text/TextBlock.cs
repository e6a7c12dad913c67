/*
 * Breaks Letters greedily into Lines, which hold index ranges with an exclusive end. Fill Letters
 * first, then call Wrap, which resets and rebuilds Lines, Size and HasBrokenWord; Fits only reads
 * that result.
 */
namespace Bonetide.Engine;

/// <summary>Letters broken into lines. All lengths are in ems.</summary>
internal sealed class TextBlock
{
    public const float LineHeight = 1.28f;

    // Forgives the rounding of a width that was measured from this same text.
    private const float Slack = 0.01f;

    public List<Letter> Letters { get; } = [];
    public List<(int Start, int End, float Width)> Lines { get; } = [];
    public Vector2 Size { get; private set; }

    /// <summary>True when a word was too long for a line of its own.</summary>
    public bool HasBrokenWord { get; private set; }

    public void Wrap(float width)
    {
        Lines.Clear();
        (Size, HasBrokenWord) = (Vector2.Zero, false);
        var (start, lineWidth) = (0, 0f);
        // Not reset for a new line: an old index lies before start and so fails the lastSpace >
        // start test.
        var (lastSpace, widthAtSpace) = (-1, 0f);
        for (var i = 0; i < Letters.Count; i++)
        {
            var letter = Letters[i];
            if (letter.Character == ' ')
                (lastSpace, widthAtSpace) = (i, lineWidth);
            // Requiring i > start puts at least one letter on a line, so the loop advances even at
            // width 0.
            var overflows = lineWidth + letter.Advance > width + Slack && i > start;

            // A break at a space moves i back to it, so the letters after it are measured again
            // and the space itself is dropped.
            if (letter.Character == '\n')
                AddLine(start, i, lineWidth);
            else if (overflows && lastSpace > start)
                AddLine(start, i = lastSpace, widthAtSpace);
            else if (overflows)
            {
                HasBrokenWord = true;
                // Stepping i back makes the letter that did not fit the first of the next line.
                AddLine(start, i--, lineWidth);
            }
            else
            {
                lineWidth += letter.Advance;
                continue;
            }
            (start, lineWidth) = (i + 1, 0);
        }
        AddLine(start, Letters.Count, lineWidth);
    }

    /// <summary>
    /// The height may exceed the room by 0.28, so a single line of 1.28 fits a room of 1.
    /// </summary>
    public bool Fits(Vector2 room) => !HasBrokenWord && Size.X <= room.X + Slack && Size.Y <= room.Y + LineHeight - 1;

    private void AddLine(int start, int end, float width)
    {
        Lines.Add((start, end, width));
        Size = new Vector2(MathF.Max(Size.X, width), Lines.Count * LineHeight);
    }
}
