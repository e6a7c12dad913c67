/*
 * Holds a window's width and height, and supplies the --size option that reads them from text such
 * as 1280x720. The option's parser checks each side against its own lower limit and a shared upper
 * one. GameWindow also takes Smallest as the limit for resizing.
 */
using System.CommandLine;
using System.Globalization;

namespace Bonetide.Desktop;

/// <summary>A window's inner size in pixels.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    private const int LongestSide = 8192;

    public static WindowSize Default => new(1280, 720);
    public static WindowSize Smallest => new(320, 180);

    public static Option<WindowSize> NewOption() =>
        new("--size")
        {
            Description = "The window's size in pixels.",
            HelpName = "WxH",
            Arity = ArgumentArity.ExactlyOne,
            DefaultValueFactory = _ => Default,
            CustomParser = result =>
            {
                var text = result.Tokens[0].Value;
                if (Parse(text) is { } size)
                    return size;
                result.AddError(
                    $"--size needs WIDTHxHEIGHT, from {Smallest} to {LongestSide}x{LongestSide}, not '{text}'."
                );
                // Only fills the return value, since the added error stops Run before play.
                return Default;
            },
        };

    public override string ToString() => $"{Width}x{Height}";

    /// <summary>
    /// Needs exactly two parts, so 1280x720x1 gives null.
    /// </summary>
    private static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var first, var second]
        && Side(first, Smallest.Width) is { } width
        && Side(second, Smallest.Height) is { } height
            ? new WindowSize(width, height)
            : null;

    /// <summary>
    /// NumberStyles.None takes digits alone, so a sign or space fails. Both limits are inclusive: a
    /// width of 320 passes, 319 does not.
    /// </summary>
    private static int? Side(string text, int shortest) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side)
        && side >= shortest
        && side <= LongestSide
            ? side
            : null;
}
