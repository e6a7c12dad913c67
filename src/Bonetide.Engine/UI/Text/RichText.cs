/*
 * Parse walks the text from the front and keeps the open colours in a small stack whose height is
 * depth. Each round consumes a whole tag or one character. A letter takes the colour on top of the
 * stack, or null when none is open.
 */
using System.Globalization;

namespace Bonetide.Engine;

/// <summary>Reads colour tags, "&lt;color=#RRGGBBAA&gt;" with the alpha optional; anything else is plain text.</summary>
internal static class RichText
{
    private const string Opening = "<color=#";
    private const string Closing = "</color>";
    private const int DeepestNesting = 8;

    public static void Parse(
        ReadOnlySpan<char> text,
        bool readsTags,
        IFontMetrics font,
        bool isBold,
        List<Letter> letters
    )
    {
        letters.Clear();
        Span<Color> colors = stackalloc Color[DeepestNesting];
        var depth = 0;
        while (!text.IsEmpty)
        {
            var length = 1;
            // A failed read leaves length at 1, so a malformed tag comes out character by
            // character. It also resets colors[depth], a slot above the open colours.
            if (readsTags && depth < DeepestNesting && TryReadOpening(text, out colors[depth], ref length))
                depth++;
            else if (depth > 0 && text.StartsWith(Closing))
                (depth, length) = (depth - 1, Closing.Length);
            else if (text[0] == '\n')
                letters.Add(new Letter('\n', null, 0));
            else if (!char.IsControl(text[0]))
                letters.Add(new Letter(text[0], depth > 0 ? colors[depth - 1] : null, font.Advance(text[0], isBold)));
            text = text[length..];
        }
    }

    private static bool TryReadOpening(ReadOnlySpan<char> text, out Color color, ref int length)
    {
        color = default;
        if (!text.StartsWith(Opening))
            return false;
        // A missing '>' gives -1 - 8 = -9, which the test below rejects.
        var digits = text.IndexOf('>') - Opening.Length;
        if (
            digits is not (6 or 8)
            || !uint.TryParse(text.Slice(Opening.Length, digits), NumberStyles.HexNumber, null, out var value)
        )
            return false;
        // With eight digits the lowest byte is the alpha: a final 80 gives 128 / 255, about 0.5.
        color = digits == 6 ? Color.Hex(value) : Color.Hex(value >> 8, (value & 0xFF) / 255f);
        length = Opening.Length + digits + 1;
        return true;
    }
}
