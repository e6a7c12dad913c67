/*
 * Rewrites the local position and angles of its transform late in each frame, as the sum of the
 * running shakes and the head bob, so nothing builds up from frame to frame. Shakes join the list
 * through Shake and are dropped after they become inactive. The bob adds up separate sways for
 * walking, running and water, each with its own phase.
 */
namespace Bonetide.Game;

/// <summary>Adds head bob and shakes to the pose of the player's cameras.</summary>
public sealed class FPCameraController : PlayerBehaviour
{
    private const float ShakingDamage = 8;
    private const float FullShakeDamage = 100;

    private readonly List<ShakeInstance> _shakeInstances = [];

    [Inject]
    public PlayerMovementModel PlayerMovementModel { get; private set; } = null!;

    [Inject]
    public PlayerRunModel PlayerRunModel { get; private set; } = null!;

    public Vector3 DefaultPosInfluence { get; set; } = new(0.15f);
    public Vector3 DefaultRotInfluence { get; set; } = Vector3.One;
    public TrigonometricBob WalkHeadbob { get; set; } = new();
    public TrigonometricBob RunHeadbob { get; set; } = new();
    public TrigonometricBob SwimHeadbob { get; set; } = new();
    public TrigonometricBob WaterIdleHeadbob { get; set; } = new();
    public GenericShake DamageShake { get; set; } = new();

    /// <summary>The speed, in metres a second, that a floating player bobs as if moving at.</summary>
    public float WaterIdleSpeed { get; set; } = 1;

    /// <summary>Metres a second above which floating is swimming.</summary>
    public float SwimSpeedThreeshold { get; set; } = 1;

    public ShakeInstance Shake(ShakeInstance shake)
    {
        // The caller gets the same instance back, so it can still set MagnMod or IsWeapon before
        // the next LateStep reads them.
        _shakeInstances.Add(shake);
        return shake;
    }

    protected override void OnEnable() => Player.ChangeHealth.AddListener(OnChangeHealth);

    protected override void OnDisable() => Player.ChangeHealth.RemoveListener(OnChangeHealth);

    protected override void LateStep()
    {
        var (position, rotation) = (Vector3.Zero, Vector3.Zero);
        // Entries are removed on the way, and stepping i back after a removal keeps the next shake
        // from being skipped.
        for (var i = 0; i < _shakeInstances.Count; i++)
        {
            var shake = _shakeInstances[i];
            if (shake.CurrentState != ShakeState.Inactive)
            {
                // Each UpdateShake call moves the shake on, so it takes two steps a frame, and the
                // rotation uses a later sample than the position.
                position += shake.UpdateShake() * (shake.PositionInfluence ?? DefaultPosInfluence);
                rotation += shake.UpdateShake() * (shake.RotationInfluence ?? DefaultRotInfluence);
            }
            else if (shake.DeleteOnInactive)
                _shakeInstances.RemoveAt(i--);
        }
        Transform.LocalPosition = position + Bob(Player.Velocity.Value.Length(), Time.Delta);
        Transform.LocalEulerAngles = rotation;
    }

    private Vector3 Bob(float speed, float deltaTime)
    {
        // A sway that is no longer wanted eases back to no offset instead of jumping there, so it
        // can overlap with the one that follows.
        var walk = Player.Walk.Active ? WalkHeadbob.CalculateBob(speed, deltaTime) : WalkHeadbob.Cooldown(deltaTime);
        var run = PlayerRunModel.IsRun ? RunHeadbob.CalculateBob(speed, deltaTime) : RunHeadbob.Cooldown(deltaTime);
        // A slow or still player in the water bobs at the fixed WaterIdleSpeed, since the real
        // speed could be zero and would stop the sway.
        var water =
            PlayerMovementModel.MovementID != PlayerMovementID.Water ? SwimHeadbob.Cooldown(deltaTime)
            : speed > SwimSpeedThreeshold ? SwimHeadbob.CalculateBob(speed, deltaTime)
            : WaterIdleHeadbob.CalculateBob(WaterIdleSpeed, deltaTime);
        return walk + run + water;
    }

    private void OnChangeHealth(HealthEventData change)
    {
        // Only a loss of more than 8 shakes the view. Losing 80 gives a scale of 0.8; losing 20
        // gives 0.2, which GenericShake raises to its default floor of 0.5.
        if (change.Delta < -ShakingDamage)
            DamageShake.Shake(this, -change.Delta / FullShakeDamage);
    }
}
