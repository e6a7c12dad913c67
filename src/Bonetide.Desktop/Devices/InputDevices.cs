using Raylib_cs;

namespace Bonetide.Desktop;

/// <summary>Feeds the keyboard and the mouse into an input state, and holds the pointer while that asks for it.</summary>
public sealed class InputDevices(InputState input)
{
    /// <summary>The pointer jumps when it is locked or freed, or the window is resized; so many frames of its motion are dropped.</summary>
    private const int SettlingFrames = 2;

    private readonly X11Clicks _clicks = new();
    private int _pressedButtons;
    private int _settling = SettlingFrames;
    private bool _isLocked;

    /// <summary>Takes the system's waiting events, those of the window too.</summary>
    public void Poll()
    {
        _pressedButtons = _clicks.Peek();
        Raylib.PollInputEvents();
    }

    /// <summary>Hands over what the last poll found.</summary>
    public void Deliver(bool hasFocus)
    {
        DeliverKeys();
        for (var bit = 0; bit < KeyMap.Buttons.Length; bit++)
        {
            var (key, button) = KeyMap.Buttons[bit];
            if ((_pressedButtons & 1 << bit) != 0)
                input.Set(key, true);
            input.Set(key, Raylib.IsMouseButtonDown(button));
        }

        _settling = Raylib.IsWindowResized() ? SettlingFrames : Math.Max(-1, _settling - 1);
        input.PointerDelta =
            _settling < 0 && (_isLocked || !input.IsPointerLocked) ? Raylib.GetMouseDelta() : Vector2.Zero;
        input.PointerPosition = _isLocked
            ? new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()) / 2
            : Raylib.GetMousePosition();
        input.Wheel = Raylib.GetMouseWheelMove();
        HoldPointer(input.IsPointerLocked && hasFocus);
    }

    private void HoldPointer(bool isLocked)
    {
        if (_isLocked == isLocked)
            return;
        (_isLocked, _settling) = (isLocked, SettlingFrames);
        if (isLocked)
            Raylib.DisableCursor();
        else
            Raylib.EnableCursor();
    }

    private void DeliverKeys()
    {
        // The queue also holds the keys that are up again already.
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
        {
            foreach (var (key, code) in KeyMap.Keys)
            {
                if (code == pressed)
                    input.Press(key);
            }
        }
        foreach (var (key, code) in KeyMap.Keys)
        {
            input.Set(key, Raylib.IsKeyDown(code));
            if (Raylib.IsKeyPressedRepeat(code))
                input.Repeat(key);
        }
        while (Raylib.GetCharPressed() is > 0 and var character)
            input.TypedText += char.ConvertFromUtf32(character);
    }
}
