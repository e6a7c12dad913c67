/*
 * Each frame, LateStep turns the player sideways and the camera up or down by the model's axes,
 * then shrinks the axes toward zero so that the turn dies away. The pointer handlers follow one
 * finger at a time: OnDown claims it, OnDrag writes the axes and adds up its path, and OnUp
 * decides whether it was a tap. A tap in the attack area attacks once, and a following touch close
 * to it attacks every frame while held. Show attaches the handlers, and Hide must detach the same
 * ones.
 */
namespace Bonetide.Game;

/// <summary>Turns the player and the camera by the look axes, and makes drags into axes and taps into attacks.</summary>
public sealed class TouchpadViewController : ViewControllerBase<TouchpadView>
{
    [Inject]
    public PlayerMovementModel PlayerMovementModel { get; private set; } = null!;

    [Inject]
    public PlayerEventHandler PlayerEventHandler { get; private set; } = null!;

    [Inject]
    public TouchpadModel TouchpadModel { get; private set; } = null!;

    [Inject]
    public WorldCameraModel WorldCameraModel { get; private set; } = null!;

    public bool IsContinuoslyAttackLastAction { get; private set; }
    public bool IsDownCurrent { get; private set; }
    public bool IsOneAttackLastAction { get; private set; }
    public int TouchId { get; private set; }
    public float TouchAccumutaleDistance { get; private set; }
    public Vector2 TouchPositionUp { get; private set; }
    public Vector2 TouchPositionDragLast { get; private set; }

    protected override void Show()
    {
        View.Transform.SiblingIndex = 0;
        View.OnDownEvent += OnDown;
        View.OnDragEvent += OnDrag;
        View.OnUpEvent += OnUp;
        PlayerMovementModel.OnChangeMovementID += UpdateAttackImage;
        UpdateAttackImage();
    }

    protected override void Hide()
    {
        View.OnDownEvent -= OnDown;
        View.OnDragEvent -= OnDrag;
        View.OnUpEvent -= OnUp;
        PlayerMovementModel.OnChangeMovementID -= UpdateAttackImage;
        // A hidden pad never hears the finger lift.
        LiftFinger();
    }

    protected override void LateStep()
    {
        var axes = TouchpadModel.Axes;
        // The lerp below only nears zero, so the rounding ends the turn: with an accuracy of 2,
        // 0.004 becomes 0 and Yaw does nothing. MathF.Round accepts 0 to 6 digits and throws
        // outside that range.
        Yaw(MathF.Round(axes.X, TouchpadModel.SmoothAccuracy));
        Pitch(MathF.Round(axes.Y, TouchpadModel.SmoothAccuracy));
        if (IsContinuoslyAttackLastAction)
            RepeatAttack();
        // Stopped time would never wear a turn down, and the view would spin behind a paused screen.
        TouchpadModel.SetAxes(
            Time.Scale == 0 ? Vector2.Zero : Maths.Lerp(axes, Vector2.Zero, Time.SmoothDelta * TouchpadModel.Smooth)
        );
    }

    private void Yaw(float right)
    {
        if (right != 0)
            PlayerEventHandler.Transform.Rotate(new Vector3(0, right, 0));
    }

    private void Pitch(float up)
    {
        if (up == 0)
            return;
        var camera = WorldCameraModel.WorldCamera.Transform;
        // Shifting by 180 keeps the angles around level in one unbroken range: 350 becomes 170 and
        // 10 becomes 190, so a plain clamp works.
        var angle = (camera.LocalEulerAngles.X + 180) % 360;
        var target = Maths.Clamp(angle - up, TouchpadModel.AngleVerticalLookUp, TouchpadModel.AngleVerticalLookDown);
        camera.LocalRotation = Quaternion.Normalize(Quaternion.Euler(target - angle, 0, 0) * camera.LocalRotation);
    }

    private void UpdateAttackImage()
    {
        // None leaves the image as it last was.
        if (PlayerMovementModel.MovementID != PlayerMovementID.None)
            View.SetVisibleAttackImage(PlayerMovementModel.MovementID == PlayerMovementID.Ground);
    }

    private void OnDown(PointerEvent pointer)
    {
        // A second finger is ignored until the first one lifts.
        if (IsDownCurrent)
            return;
        (IsDownCurrent, TouchId) = (true, pointer.Id);
        var isNearLastTap =
            Vector2.Distance(TouchPositionUp, pointer.Position) <= TouchpadModel.TouchDeltaAttackContinuosly;
        // IsOneAttackLastAction and TouchPositionUp still describe the touch before this one,
        // since only OnUp writes them.
        IsContinuoslyAttackLastAction = IsOneAttackLastAction && isNearLastTap && IsInAttackArea(pointer);
        if (IsContinuoslyAttackLastAction)
            RepeatAttack();
        (TouchAccumutaleDistance, TouchPositionDragLast) = (0, pointer.Position);
    }

    private void OnDrag(PointerEvent pointer)
    {
        if (pointer.Id != TouchId)
            return;
        // Each drag replaces the axes instead of adding to them, and a time scale of 0 makes them
        // zero.
        TouchpadModel.SetAxes(new Vector2(pointer.Delta.X, -pointer.Delta.Y) * TouchpadModel.Sensivity * Time.Scale);
        // This sums the path, not the distance from the start: 30 pixels out and 30 back count as
        // 60.
        TouchAccumutaleDistance += Vector2.Distance(TouchPositionDragLast, pointer.Position);
        TouchPositionDragLast = pointer.Position;
    }

    private void OnUp(PointerEvent pointer)
    {
        if (pointer.Id != TouchId)
            return;
        // This must be read before LiftFinger clears IsContinuoslyAttackLastAction, or the end of
        // a held attack could pass for a new tap.
        IsOneAttackLastAction =
            !IsContinuoslyAttackLastAction
            && TouchAccumutaleDistance <= TouchpadModel.TouchDeltaAttack
            && IsInAttackArea(pointer);
        TouchPositionUp = pointer.Position;
        LiftFinger();
        if (IsOneAttackLastAction)
            PlayerEventHandler.AttackOnce.Try();
    }

    private void LiftFinger() => (IsDownCurrent, TouchId, IsContinuoslyAttackLastAction) = (false, -1, false);

    private bool IsInAttackArea(PointerEvent pointer) => View.HoldDownRect.ScreenRect.Contains(pointer.Position);

    /// <summary>
    /// Falls back on a single attack whenever the continuous one is refused.
    /// </summary>
    private void RepeatAttack()
    {
        if (!PlayerEventHandler.AttackContinuously.Try())
            PlayerEventHandler.AttackOnce.Try();
    }
}
