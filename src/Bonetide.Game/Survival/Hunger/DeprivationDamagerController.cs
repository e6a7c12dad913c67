/*
 * Runs the damage loop for the vital and damager that a subclass supplies. A change of the vital,
 * the death and the end of protection each check one condition again, which starts or stops the
 * process. Ticks advance the damager's countdown, and each OnDamage it raises plays a hurt sound
 * and takes health.
 */
namespace Bonetide.Game;

/// <summary>Hurts the living, unprotected player at intervals while one vital is empty.</summary>
public abstract class DeprivationDamagerController : ProcessController
{
    [Inject]
    public PlayerHealthModel PlayerHealthModel { get; private set; } = null!;

    [Inject]
    public PlayerAudioModel PlayerAudioModel { get; private set; } = null!;

    [Inject]
    public PlayerDeathModel PlayerDeathModel { get; private set; } = null!;

    [Inject]
    public StorageModel StorageModel { get; private set; } = null!;

    [Inject]
    public AudioSystem AudioSystem { get; private set; } = null!;

    protected abstract ReserveVitalModel Vital { get; }
    protected abstract DeprivationDamagerModel Damager { get; }

    private bool IsCanDamageProcess => Vital.Current <= 0 && !PlayerDeathModel.IsImmunable && !PlayerHealthModel.IsDead;

    public override void Enable()
    {
        StorageModel.TryProcessing(Damager.Record);
        Damager.OnDamage += OnDamageHandler;
        // A vital that already sits at 0 may not change again, so the end of protection has to
        // trigger the check itself.
        PlayerDeathModel.OnEndImunitet += UpdateDamageProcess;
        Vital.OnChange += UpdateDamageProcess;
        PlayerHealthModel.OnDeath += UpdateDamageProcess;
        UpdateDamageProcess();
    }

    public override void Disable()
    {
        Damager.OnDamage -= OnDamageHandler;
        PlayerDeathModel.OnEndImunitet -= UpdateDamageProcess;
        Vital.OnChange -= UpdateDamageProcess;
        PlayerHealthModel.OnDeath -= UpdateDamageProcess;
        Process.End();
    }

    protected override void Tick(float deltaTime) => Damager.ProcessDamage(deltaTime);

    private void UpdateDamageProcess() => Process.RunIf(IsCanDamageProcess);

    /// <summary>
    /// Called once for each interval that has passed: with 1 second left, an interval of 1 and a
    /// frame of 2.5 seconds, it runs twice and 0.5 seconds remain.
    /// </summary>
    private void OnDamageHandler()
    {
        AudioSystem.PlayOnce(PlayerAudioModel.AudioIDDamageRandomly);
        PlayerHealthModel.AdjustHealth(-Damager.HealthAdjustment);
    }
}
