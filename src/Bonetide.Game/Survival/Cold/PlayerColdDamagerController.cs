/*
 * Follows the start and stop events of PlayerColdModel with a single routine that counts down in
 * the damager's record and hurts the player each time it runs out. A fatal tick can come back into
 * End through those events while Hurt is still running.
 */
namespace Bonetide.Game;

public interface IPlayerColdDamagerController;

/// <summary>Hurts the freezing player at intervals, harder each time.</summary>
public sealed class PlayerColdDamagerController : Component, IController, IPlayerColdDamagerController
{
    private Routine? _coldDamageProcess;

    [Inject]
    public PlayerHealthModel PlayerHealthModel { get; private set; } = null!;

    [Inject]
    public PlayerAudioModel PlayerAudioModel { get; private set; } = null!;

    [Inject]
    public PlayerColdDamagerModel Damager { get; private set; } = null!;

    [Inject]
    public PlayerColdModel PlayerColdModel { get; private set; } = null!;

    [Inject]
    public StorageModel StorageModel { get; private set; } = null!;

    [Inject]
    public AudioSystem AudioSystem { get; private set; } = null!;

    public void Enable()
    {
        StorageModel.TryProcessing(Damager.Record);
        PlayerColdModel.OnStartColding += Begin;
        PlayerColdModel.OnStopColding += End;
    }

    public void Start() { }

    public void Disable()
    {
        PlayerColdModel.OnStartColding -= Begin;
        PlayerColdModel.OnStopColding -= End;
        End();
    }

    private void Begin()
    {
        // A repeated start keeps the running routine, so the damage is not doubled.
        _coldDamageProcess ??= StartRoutine(ColdDamageProcess());
        // The first tick runs inside the call above and may kill, before there was a routine to stop.
        if (!PlayerColdModel.IsColding)
            End();
    }

    private void End()
    {
        _coldDamageProcess?.Stop();
        _coldDamageProcess = null;
        // Refills the countdown, so the next cold begins with a full interval before its first
        // tick.
        Damager.SetRemainingTimeHealthDecrease(Damager.TimeHealthDecrease);
    }

    private IEnumerator ColdDamageProcess()
    {
        while (true)
        {
            // Checked before the first wait, so a loaded countdown that has already run out hurts
            // at once.
            if (Damager.RemainingTimeHealthDecrease <= 0)
                Hurt();
            yield return null;
            Damager.RemainingTimeHealthDecrease -= Time.Delta;
        }
    }

    private void Hurt()
    {
        AudioSystem.PlayOnce(PlayerAudioModel.AudioIDDamageRandomly);
        // The loss grows with the cold: with HealthAdjustment 2, TimeMultiplier 0.1 and 30 seconds
        // of cold, it is 2 + 3 = 5.
        PlayerHealthModel.AdjustHealth(
            -(Damager.HealthAdjustment + PlayerColdModel.ColdingTime * Damager.TimeMultiplier)
        );
        Damager.SetRemainingTimeHealthDecrease(Damager.TimeHealthDecrease);
        Damager.HealthDecrease();
    }
}
