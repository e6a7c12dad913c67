namespace Bonetide.Game;

/// <summary>The move stick: a knob on a pivot, there only when the game is played by touch.</summary>
public sealed class JoystickView : FingerView
{
    public Widget Joystick { get; set; } = null!;
    public Widget Pivot { get; set; } = null!;

    protected override void Awake()
    {
        base.Awake();
        Surface.Visible = App.Device.IsTouch;
    }
}
