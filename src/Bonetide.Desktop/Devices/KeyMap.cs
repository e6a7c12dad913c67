/*
 * Builds two tables when the type is first used; InputDevices walks them to turn Raylib's state
 * into engine keys.
 */
using Raylib_cs;

namespace Bonetide.Desktop;

/// <summary>Which of Raylib's keys and buttons the engine's keys stand for.</summary>
internal static class KeyMap
{
    /// <summary>
    /// The order matters: an entry's index is its bit in X11Clicks.Peek, so right is bit 2.
    /// </summary>
    public static readonly (Key Key, MouseButton Button)[] Buttons =
    [
        (Key.MouseLeft, MouseButton.Left),
        (Key.MouseMiddle, MouseButton.Middle),
        (Key.MouseRight, MouseButton.Right),
    ];

    public static readonly (Key Key, KeyboardKey Code)[] Keys =
    [
        .. Enum.GetValues<Key>().Select(key => (key, Code: CodeOf(key))).Where(pair => pair.Code != KeyboardKey.Null),
    ];

    /// <summary>
    /// Digits go by offset, so Digit3 becomes Zero + 3; others match by name, or give Null and stay
    /// out of Keys.
    /// </summary>
    private static KeyboardKey CodeOf(Key key) =>
        key is >= Key.Digit0 and <= Key.Digit9 ? KeyboardKey.Zero + (key - Key.Digit0)
        : Enum.TryParse<KeyboardKey>(key.ToString(), out var code) ? code
        : KeyboardKey.Null;
}
