/*
 * Player passage through the trigger drives the door's local rotation. OnEnable records the shut
 * pose, OnEntered picks one of two open poses by the side the player stands on, and OnExited goes
 * back to the shut pose. Both go through Turn, which keeps a single RotateDoor routine running.
 * IsClose gates opening and is refreshed on enable and when a swing ends.
 */
namespace Bonetide.Game;

/// <summary>Swings a door open away from the player who walks into its trigger, and shuts it behind them.</summary>
public sealed class DoorController(Transform door, TriggerVolume trigger) : Component
{
    private const string PlayerName = "Player";

    private Routine? _rotateDoorProcess;

    [Inject]
    public AudioSystem AudioSystem { get; private set; } = null!;

    /// <summary>Degrees.</summary>
    public float OpenAngle { get; set; } = 90;

    /// <summary>Scaled seconds.</summary>
    public float MoveDuration { get; set; } = 0.575f;
    /// <summary>
    /// Keeps its earlier value while a swing runs or when one is cut short, since RotateDoor
    /// updates it after its last step.
    /// </summary>
    public bool IsClose { get; private set; }

    private Quaternion CloseAngleQuaternion { get; set; }
    private Quaternion OpenAngleQuaternion => CloseAngleQuaternion * Quaternion.Euler(0, OpenAngle, 0);
    private Quaternion OpenAngleInverseQuaternion => CloseAngleQuaternion * Quaternion.Euler(0, -OpenAngle, 0);

    protected override void OnEnable()
    {
        // Both open poses are computed from this one, so the door has to stand shut when the
        // component is enabled.
        CloseAngleQuaternion = door.LocalRotation;
        UpdateIsClose();
        trigger.Entered += OnEntered;
        trigger.Exited += OnExited;
    }

    protected override void OnDisable()
    {
        trigger.Entered -= OnEntered;
        trigger.Exited -= OnExited;
    }

    private void OnEntered(Collider visitor)
    {
        if (visitor.Object.Name != PlayerName || !IsClose)
            return;
        // At 30 degrees the player is on the side that Forward points to and the door turns by
        // +OpenAngle; at 150 degrees it turns by -OpenAngle.
        var angle = Transform.Forward.AngleTo(visitor.Transform.Position - Transform.Position);
        if (angle is > 0 and < 90)
            Turn(OpenAngleQuaternion, AudioID.DoorOpen);
        else if (angle is > 90 and < 180)
            Turn(OpenAngleInverseQuaternion, AudioID.DoorOpen);
    }

    private void OnExited(Collider visitor)
    {
        if (visitor.Object.Name == PlayerName)
            Turn(CloseAngleQuaternion, AudioID.DoorClose);
    }

    private void Turn(Quaternion destination, AudioID sound)
    {
        AudioSystem.PlayOnce(sound, Transform.Position);
        // Two routines would pull the door towards different poses in the same frame. The new one
        // starts from wherever the door stands, so a swing can reverse halfway.
        _rotateDoorProcess?.Stop();
        _rotateDoorProcess = StartRoutine(RotateDoor(destination));
    }

    private IEnumerator RotateDoor(Quaternion destination)
    {
        // With a duration of 0.575 and frames of 0.115, the weights run 1, 0.8, 0.6, 0.4, 0.2, so
        // 90 degrees left become 90, 72, 43.2, 17.3 and 3.5.
        for (var remainingTime = MoveDuration; remainingTime > 0; remainingTime -= Time.Delta)
        {
            // Each step closes a share of what is left, whatever the frame's length, so a pause has to skip it.
            if (Time.Delta > 0)
                door.LocalRotation = Maths.Slerp(destination, door.LocalRotation, remainingTime / MoveDuration);
            yield return null;
        }
        // The loop ends short of the target, and a duration of zero skips it, so the exact pose is
        // set here.
        door.LocalRotation = destination;
        UpdateIsClose();
    }

    private void UpdateIsClose() => IsClose = Transform.LocalRotation == CloseAngleQuaternion;
}
