namespace Bonetide.Engine;

/// <summary>Keys and mouse as the current frame sees them; the host feeds it between frames.</summary>
public sealed class InputState
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly bool[] _held = new bool[KeyCount];
    private readonly bool[] _pressed = new bool[KeyCount];
    private readonly bool[] _released = new bool[KeyCount];
    private readonly int[] _strikes = new int[KeyCount];

    /// <summary>In window pixels from the top left.</summary>
    public Vector2 PointerPosition { get; set; }

    /// <summary>Pixels moved this frame, right and down; it keeps coming while the pointer is locked.</summary>
    public Vector2 PointerDelta { get; set; }

    /// <summary>Notches turned this frame, positive away from the player.</summary>
    public float Wheel { get; set; }

    /// <summary>The characters typed this frame.</summary>
    public string TypedText { get; set; } = "";

    /// <summary>Set by the game; the host hides and holds the pointer to match.</summary>
    public bool IsPointerLocked { get; set; }

    public bool IsHeld(Key key) => _held[(int)key];

    public bool WasPressed(Key key) => _pressed[(int)key];

    public bool WasReleased(Key key) => _released[(int)key];

    /// <summary>How often the key went down this frame, the system's repeats while it is held included.</summary>
    public int Strikes(Key key) => _strikes[(int)key];

    /// <summary>Reports a key's state. A tap shorter than a frame shows as both pressed and released.</summary>
    public void Set(Key key, bool isDown)
    {
        if (_held[(int)key] == isDown)
            return;
        _held[(int)key] = isDown;
        (isDown ? _pressed : _released)[(int)key] = true;
        if (isDown)
            _strikes[(int)key]++;
    }

    /// <summary>Reports one press from the system's queue; unlike <see cref="Set"/>, a second press in a frame counts again.</summary>
    public void Press(Key key)
    {
        if (_held[(int)key])
            _strikes[(int)key]++;
        Set(key, true);
    }

    /// <summary>Reports the system's repeat of a held key, which counts as a strike but not as a press.</summary>
    public void Repeat(Key key)
    {
        if (_held[(int)key])
            _strikes[(int)key]++;
    }

    internal void ReleaseAll()
    {
        for (var i = 0; i < KeyCount; i++)
            Set((Key)i, false);
    }

    internal void EndFrame()
    {
        Array.Clear(_pressed);
        Array.Clear(_released);
        Array.Clear(_strikes);
        PointerDelta = Vector2.Zero;
        Wheel = 0;
        TypedText = "";
    }
}
