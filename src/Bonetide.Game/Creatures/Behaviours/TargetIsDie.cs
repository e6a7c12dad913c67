/*
 * Follows the creature's target in two phases: while it is the live player, it listens for that
 * death; after the death, it listens only for the revival, then applies the effect and starts
 * over. Disabling the component drops both phases, so a revival that comes later has no effect.
 */
namespace Bonetide.Game;

/// <summary>Applies an effect when the player comes back from a death suffered as this creature's target.</summary>
public sealed class TargetIsDie(
    TargetDetection targetDetection,
    StateProcessor stateProcessor,
    EffectBase dieTargeteffct
) : Component, ICompositePart
{
    [Inject]
    public PlayerHealthModel PlayerHealthModel { get; private set; } = null!;

    [Inject]
    public PlayerDeathModel PlayerDeathModel { get; private set; } = null!;

    /// <summary>The health whose end is being watched.</summary>
    public IHealth? Health { get; private set; }

    public IEnumerable<Component> Parts => [dieTargeteffct];

    public void FreezeAI() => stateProcessor.Object.SetActive(false);

    public void UnfreezeAI() => stateProcessor.Object.SetActive(true);

    protected override void OnEnable()
    {
        targetDetection.OnChangeTarget += Watch;
        Watch();
    }

    protected override void OnDisable() => StopListening();

    private void Watch()
    {
        // The old handler goes first, so repeated target changes never leave two on one health.
        Health?.OnDeath -= OnTargetDeath;
        Health = targetDetection.LiveTarget?.ID == TargetID.Player ? PlayerHealthModel : null;
        Health?.OnDeath += OnTargetDeath;
    }

    private void OnTargetDeath()
    {
        // Target changes are ignored from here on, so losing the dead player as a target can't
        // cancel the wait.
        StopListening();
        PlayerDeathModel.OnRevival += OnRevival;
        PlayerDeathModel.OnRevivalPrelim += OnRevival;
    }

    private void OnRevival()
    {
        // Whichever revival event comes first removes both handlers, so one death applies the
        // effect once.
        StopListening();
        OnEnable();
        dieTargeteffct.Apply();
    }

    private void StopListening()
    {
        targetDetection.OnChangeTarget -= Watch;
        Health?.OnDeath -= OnTargetDeath;
        PlayerDeathModel.OnRevival -= OnRevival;
        PlayerDeathModel.OnRevivalPrelim -= OnRevival;
    }
}
