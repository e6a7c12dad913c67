/*
 * Switches the player between standing and fallen. PreDeath and TutorialDeath both go through
 * On_Death, which stops the movement and turns off the listed parts; PreDeath also stores a score
 * and drops the camera to the ground. Death records the final outcome and leaves the body as it
 * is. Respawn undoes the fall with the camera pose that Awake has kept.
 */
namespace Bonetide.Game;

/// <summary>Lays the player's body down at death and stands it up again.</summary>
public sealed class PlayerDeathHandler : PlayerBehaviour
{
    private const int MostScoredDays = 365;
    private const float GroundProbeLength = 1.5f;
    private const float FallenEyeHeight = 0.1f;
    private const float FallenPitch = -30;

    private Vector3 _camStartPos;
    private Quaternion _camStartRot;

    [Inject]
    public AudioSystem AudioSystem { get; private set; } = null!;

    [Inject]
    public PlayerDeathModel PlayerDeathModel { get; private set; } = null!;

    [Inject]
    public PlayerProfileModel PlayerProfileModel { get; private set; } = null!;

    [Inject]
    public StatisticsModel StatisticsModel { get; private set; } = null!;

    [Inject]
    public GameTimeModel GameTimeModel { get; private set; } = null!;

    public Transform Camera { get; set; } = null!;
    public AudioSource? AudioSource { get; set; }
    public SoundPlayer? DeathAudio { get; set; }
    public List<SceneObject> ObjectsToDisable { get; } = [];
    public List<Component> BehavioursToDisable { get; } = [];
    public List<Collider> CollidersToDisable { get; } = [];

    /// <summary>From the fall until the body stands up again; a revival's life is given before it stands.</summary>
    public bool IsDown { get; private set; }

    protected override void Awake()
    {
        _camStartPos = Camera.LocalPosition;
        _camStartRot = Camera.LocalRotation;
    }

    /// <summary>Health has run out, and a resurrection may yet be offered.</summary>
    public void PreDeath()
    {
        AudioSystem.PlayOnce(AudioID.PlayerDeath);
        StoreScore();
        On_Death();
        DropCamera();
    }

    public void TutorialDeath()
    {
        AudioSystem.PlayOnce(AudioID.PlayerDeath);
        On_Death();
    }

    /// <summary>The death is final.</summary>
    public void Death()
    {
        PlayerDeathModel.UpdateDeathCounter();
        StoreScore();
        PlayerProfileModel.HasDeadInSession = true;
    }

    public void Respawn(float timeImunable)
    {
        // The kept pose is local, so the camera returns to its place on the body wherever the body
        // now is, although DropCamera moved it in world space.
        Camera.LocalPosition = _camStartPos;
        Camera.LocalRotation = _camStartRot;
        Player.SetPosition(Player.Position);
        Player.SetRotation(Player.Rotation);
        SwitchParts(true);
        // The parts are on and IsDown is false at once; only this message waits for the given
        // seconds.
        After(Wait.Seconds(timeImunable), Player.Respawn.Send);
    }

    /// <summary>
    /// Both day counts stop at 365, while kills have no cap. With 4 days, 2 days alive and 7 kills
    /// the score is (4 + 1) * 100 * (2 + 7 + 1) = 5000. The added ones keep either factor from
    /// being 0, so day 0 without kills still gives 100.
    /// </summary>
    public float CalculatePlayerScore()
    {
        var days = MathF.Min(GameTimeModel.Days, MostScoredDays);
        var aliveDays = MathF.Min(
            GameTimeModel.GetDays(GameTimeModel.Ticks - StatisticsModel.StartAliveTimeTicks),
            MostScoredDays
        );
        return (days + 1) * 100 * (aliveDays + StatisticsModel.KilledAll + 1);
    }

    public void On_Death()
    {
        DeathAudio?.Play(ItemSelectionMethod.Randomly, AudioSource);
        Object.Require<CharacterMover>().Move(Vector3.Zero);
        SwitchParts(false);
    }

    private void StoreScore() => PlayerProfileModel.SetPlayerScore((int)CalculatePlayerScore());

    private void SwitchParts(bool isOn)
    {
        // Set before the parts are switched, so code that reacts to their switching already reads
        // the new state.
        IsDown = !isOn;
        foreach (var part in ObjectsToDisable)
            part.SetActive(isOn);
        foreach (var behaviour in BehavioursToDisable)
            behaviour.Enabled = isOn;
        foreach (var collider in CollidersToDisable)
            collider.Enabled = isOn;
    }

    private void DropCamera()
    {
        // The ray starts one unit above the body's position and is 1.5 long, so it finds ground
        // down to 0.5 below that position. Without a hit the camera keeps its pose.
        if (
            !App.Physics.Raycast(new Ray(Transform.Position + Vector3.Up, Vector3.Down), out var hit, GroundProbeLength)
        )
            return;
        Camera.Position = hit.Point + Vector3.Up * FallenEyeHeight;
        Camera.EulerAngles = new(FallenPitch, Random.Range(-180f, 180f), 0);
    }
}
