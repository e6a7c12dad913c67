/*
 * Follows the first finger to press the stick and feeds its offset to JoystickModel. Pointer
 * events write the axes, the update eases the knob towards them, and the late update publishes
 * them as movement input, shrinking them first when no finger is down. Show and Hide must stay
 * paired, since they add and remove the same handlers.
 */
namespace Bonetide.Game;

/// <summary>Turns one finger on the stick into the joystick model's axes.</summary>
public sealed class JoystickViewController : ViewControllerBase<JoystickView>
{
    /// <summary>Between the screen, whose Y runs down, and the axes, whose Y runs up.</summary>
    private static readonly Vector2 FlipY = new(1, -1);

    [Inject]
    public GameLateUpdateModel GameLateUpdateModel { get; private set; } = null!;

    [Inject]
    public PlayerEventHandler PlayerEventHandler { get; private set; } = null!;

    [Inject]
    public GameUpdateModel GameUpdateModel { get; private set; } = null!;

    [Inject]
    public JoystickModel JoystickModel { get; private set; } = null!;

    public bool IsDownCurrent { get; private set; }
    public int TouchId { get; private set; }

    protected override void Show()
    {
        View.Transform.SiblingIndex = 1;
        View.OnDownEvent += OnDown;
        View.OnDragEvent += OnDrag;
        View.OnUpEvent += OnUp;
        GameUpdateModel.OnUpdate += MoveKnob;
        GameLateUpdateModel.OnLaterUpdate += PublishAxes;
    }

    /// <summary>
    /// Clearing the finger matters when the stick hides in mid-drag: its lift would go unheard, and
    /// OnDown would refuse every later press.
    /// </summary>
    protected override void Hide()
    {
        View.OnDownEvent -= OnDown;
        View.OnDragEvent -= OnDrag;
        View.OnUpEvent -= OnUp;
        GameUpdateModel.OnUpdate -= MoveKnob;
        GameLateUpdateModel.OnLaterUpdate -= PublishAxes;
        (IsDownCurrent, TouchId) = (false, -1);
    }

    private void OnDown(PointerEvent pointer)
    {
        if (IsDownCurrent)
            return;
        (IsDownCurrent, TouchId) = (true, pointer.Id);
        // Runs after TouchId is set, or OnDrag would reject the finger; a press thus steers before
        // any movement.
        OnDrag(pointer);
        JoystickModel.Interact();
    }

    private void OnDrag(PointerEvent pointer)
    {
        if (pointer.Id != TouchId)
            return;
        // Measured from the pivot's centre. On a 200 by 200 pivot, a finger at (150, 40) is offset
        // by (50, -60), giving axes (50, 60), within a radius of 100.
        var offset = View.Pivot.ToLocal(pointer.Position) - View.Pivot.Rect.Size / 2;
        JoystickModel.SetAxes((offset * FlipY).ClampLength(JoystickModel.Radius));
    }

    /// <summary>
    /// Another finger's lift leaves the stick held.
    /// </summary>
    private void OnUp(PointerEvent pointer) => IsDownCurrent &= pointer.Id != TouchId;

    private void MoveKnob() =>
        View.Joystick.Offset = Maths.Lerp(
            View.Joystick.Offset,
            JoystickModel.Axes * FlipY,
            JoystickModel.SmoothJoystick
        );

    private void PublishAxes()
    {
        // With a SmoothAxes of 5 and a 0.02 s frame, released axes lose a tenth of their length.
        if (!IsDownCurrent)
            JoystickModel.SetAxes(
                Maths.Lerp(JoystickModel.Axes, Vector2.Zero, Time.SmoothDelta * JoystickModel.SmoothAxes)
            );
        PlayerEventHandler.MovementInput.Set(JoystickModel.AxesNormalized);
    }
}
