/*
 * Places a held object each frame by adding walk, aim and run bobs to a blended holding pose.
 * Awake builds the chain root, Pivot, Model and hooks the draw and holster messages of the
 * FPObject beside it; FrameStep then writes Pivot's local pose, which carries Model along. The
 * pose passes from one TransformOffset to the next through _currentOffset.
 */
namespace Bonetide.Game;

/// <summary>Bobs the object in hand, and blends between the ways of holding it.</summary>
public sealed class FPMotion : PlayerBehaviour
{
    /// <summary>Metres a second below which an aimed object is held still.</summary>
    private const float AimBobSpeed = 1;

    private TransformOffset _currentOffset = null!;
    private bool _holsterActive;

    [Inject]
    public PlayerRunModel PlayerRunModel { get; private set; } = null!;

    public Transform Model { get; set; } = null!;
    public Transform Pivot { get; set; } = null!;
    public TrigonometricBob WalkBob { get; set; } = new();
    public TrigonometricBob AimBob { get; set; } = new();
    public TrigonometricBob RunBob { get; set; } = new();
    public TransformOffset IdleOffset { get; set; } = new();
    public TransformOffset RunOffset { get; set; } = new();
    public TransformOffset AimOffset { get; set; } = new();
    public TransformOffset JumpOffset { get; set; } = new();

    /// <summary>
    /// The first match wins: holstering beats running, running beats aiming, and JumpOffset needs a
    /// player off the ground who does none of these.
    /// </summary>
    private TransformOffset WantedOffset =>
        _holsterActive ? IdleOffset
        : PlayerRunModel.IsRun ? RunOffset
        : Player.Aim.Active ? AimOffset
        : Player.IsGrounded.Value ? IdleOffset
        : JumpOffset;

    protected override void Awake()
    {
        var held = Object.Require<FPObject>();
        held.Draw.AddListener(OnDraw);
        held.Holster.AddListener(() => _holsterActive = true);
        _currentOffset = IdleOffset;

        var root = Object.AddChild("Root").Transform;
        (root.Position, root.Rotation) = (Pivot.Position, Pivot.Rotation);
        // The root has just taken Pivot's world pose, so Pivot's local pose starts at zero and
        // FrameStep can overwrite it without a jump.
        Pivot.SetParent(root, keepWorldPose: true);
        Model.SetParent(Pivot, keepWorldPose: true);
    }

    protected override void FrameStep()
    {
        var speed = Player.Velocity.Value.Length();
        var isAiming = Player.Aim.Active;
        var bob =
            Sway(AimBob, isAiming && speed > AimBobSpeed, speed)
            + Sway(WalkBob, Player.Walk.Active && !isAiming, speed)
            + Sway(RunBob, PlayerRunModel.IsRun, speed);

        var wanted = WantedOffset;
        // Copying the last pose before the update makes a change of hold glide instead of snap. At
        // a LerpSpeed of 9, a 0.02 s frame covers 0.18 of what remains.
        wanted.ContinueFrom(_currentOffset);
        wanted.Update(Time.Delta);
        _currentOffset = wanted;
        Pivot.LocalPosition = bob + wanted.CurrentPosition;
        Pivot.LocalRotation = Quaternion.Euler(wanted.CurrentRotation);
    }

    private Vector3 Sway(TrigonometricBob bob, bool isMoving, float speed) =>
        isMoving ? bob.CalculateBob(speed, Time.Delta) : bob.Cooldown(Time.Delta);

    private void OnDraw()
    {
        // Zeroing the idle pose makes each draw ease in from the root's pose.
        IdleOffset.Reset();
        (_currentOffset, _holsterActive) = (IdleOffset, false);
    }
}
