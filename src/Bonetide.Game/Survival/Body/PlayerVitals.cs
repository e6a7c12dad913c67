/*
 * Keeps stamina in PlayerStaminaModel and spends it there, per second of running and once at each
 * jump start. Its OnFirstFrame and FrameStep replace the inherited ones without calling them, so
 * the initial health and the dawn check are not run for the player; health regeneration is called
 * explicitly.
 */
namespace Bonetide.Game;

/// <summary>Spends the player's stamina on running and jumping, and lets wounds slowly heal.</summary>
public sealed class PlayerVitals : EntityVitals
{
    private const float SlowestRunSpeed = 0.5f;

    private CharacterMover _mover = null!;
    private float _lastHeavyBreathTime;

    [Inject]
    public PlayerStaminaModel PlayerStaminaModel { get; private set; } = null!;

    [Inject]
    public PlayerRunModel PlayerRunModel { get; private set; } = null!;

    /// <summary>Stamina for each second of running.</summary>
    public float StaminaDepletionRate { get; set; } = 30;

    public StatRegenData StaminaRegeneration { get; set; } = new();
    public SoundPlayer? BreathingHeavyAudio { get; set; }

    /// <summary>Seconds between two heavy breaths.</summary>
    public float BreathingHeavyDuration { get; set; } = 11;

    public float JumpStaminaTake { get; set; } = 15;

    /// <summary>
    /// Running sideways still counts, as the angle may reach 90 degrees; running backwards costs
    /// nothing.
    /// </summary>
    private bool IsRunningForward =>
        PlayerRunModel.IsRun
        && _mover.Velocity.Length() > SlowestRunSpeed
        && Transform.Forward.AngleTo(_mover.Velocity) <= 90;

    protected override void OnFirstFrame()
    {
        _mover = Object.Require<CharacterMover>();
        Object.Require<PlayerEventHandler>().Jump.AddStartListener(() => ModifyStamina(-JumpStaminaTake));
    }

    protected override void FrameStep()
    {
        RegenerateHealth();
        if (IsRunningForward)
            ModifyStamina(-StaminaDepletionRate * Time.Delta);
        // Reached only while stamina regeneration is disabled or paused; BreatheHeavily then also
        // requires empty stamina and an elapsed interval.
        if (!StaminaRegeneration.CanRegenerate(Time))
            BreatheHeavily();
    }

    public void ModifyStamina(float delta) => PlayerStaminaModel.AdjustStamina(delta);

    private void BreatheHeavily()
    {
        if (PlayerStaminaModel.IsHasStamina || Time.Now - _lastHeavyBreathTime <= BreathingHeavyDuration)
            return;
        _lastHeavyBreathTime = Time.Now;
        BreathingHeavyAudio?.Play2D(App, ItemSelectionMethod.RandomlyButExcludeLast);
    }
}
