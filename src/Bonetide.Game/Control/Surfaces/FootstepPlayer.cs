/*
 * Spaces movement sounds by distance travelled. Each physics step adds to a running distance, and
 * when that reaches the step length for the current way of moving, a sound is picked and the count
 * starts again. A change of movement resets the count to just short of a step, and jumps sound
 * apart from it.
 */
namespace Bonetide.Game;

/// <summary>Sounds the player's steps, swimming strokes and jumps.</summary>
public sealed class FootstepPlayer : PlayerBehaviour
{
    /// <summary>The share of a step already behind a player who sets out, so that the first one sounds soon.</summary>
    private const float HeadStart = 0.9f;

    private float _accumulatedDistance;

    [Inject]
    public PlayerMovementModel PlayerMovementModel { get; private set; } = null!;

    [Inject]
    public PlayerRunModel PlayerRunModel { get; private set; } = null!;

    [Inject]
    public AudioSystem AudioSystem { get; private set; } = null!;

    /// <summary>Metres above the water level within which steps sound wet.</summary>
    public float WaterFootLevelOffset { get; set; }
    public IReadOnlyList<AudioID> GroundStepIds { get; set; } = [];
    public IReadOnlyList<AudioID> WaterStepIds { get; set; } = [];
    public IReadOnlyList<AudioID> WaterSwimIds { get; set; } = [];

    /// <summary>Metres, as are the run and swim step lengths.</summary>
    public float WalkStepLength { get; set; } = 1.7f;
    public float RunStepLength { get; set; } = 2;
    public float SwimStepLength { get; set; } = 4;

    private bool IsOnFoot => PlayerMovementModel.MovementID == PlayerMovementID.Ground;
    /// <summary>
    /// Height above the water, negative below it, so any depth counts as wet; with an offset of
    /// 0.1, so does 0.05 above the surface.
    /// </summary>
    private bool IsWading => Transform.Position.Y - PlayerMovementModel.WaterLevel <= WaterFootLevelOffset;
    /// <summary>
    /// Read afresh at each check, so breaking into a run in mid-stride moves the threshold from 1.7
    /// to 2 and keeps the distance covered.
    /// </summary>
    private float StepLength =>
        !IsOnFoot ? SwimStepLength
        : PlayerRunModel.IsRun ? RunStepLength
        : WalkStepLength;

    protected override void OnEnable()
    {
        PlayerMovementModel.OnChangeMovementID += SetOut;
        Player.Jump.OnStart += PlayJump;
    }

    protected override void OnFirstFrame() => SetOut();

    protected override void OnDisable()
    {
        PlayerMovementModel.OnChangeMovementID -= SetOut;
        Player.Jump.OnStart -= PlayJump;
    }

    protected override void FixedStep()
    {
        // In the air the distance is kept but does not grow; swimming needs no ground.
        if (IsOnFoot && !Player.IsGrounded.Value)
            return;
        _accumulatedDistance += Player.Velocity.Value.Length() * Time.Delta;
        if (_accumulatedDistance < StepLength)
            return;
        _accumulatedDistance = 0;
        AudioSystem.PlayOnce(
            Random.Pick(
                !IsOnFoot ? WaterSwimIds
                : IsWading ? WaterStepIds
                : GroundStepIds
            )
        );
    }

    /// <summary>
    /// Walking starts at 0.9 × 1.7 = 1.53, so the first step sounds after 0.17 metres.
    /// </summary>
    private void SetOut() => _accumulatedDistance = HeadStart * StepLength;

    private void PlayJump() => AudioSystem.PlayOnce(AudioID.PlayerJump, Transform.Position);
}
