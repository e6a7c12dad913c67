/*
 * Runs a ticking process from the moment a dose is added or loaded. Each time the delay runs out,
 * the model works out the damage of all doses for one cool-down, and the process ends once none
 * remain.
 */
namespace Bonetide.Game;

public interface IPlayerPoisonDamagerController;

/// <summary>Deals the poison's damage at every cool-down until no dose is left.</summary>
public sealed class PlayerPoisonDamagerController : ProcessController, IPlayerPoisonDamagerController
{
    [Inject]
    public PlayerHealthModel PlayerHealthModel { get; private set; } = null!;

    [Inject]
    public PlayerPoisonDamagerModel Poison { get; private set; } = null!;

    public override void Enable()
    {
        Poison.OnLoadData += StartPoisonProcess;
        Poison.OnAddPosion += StartPoisonProcess;
        StartPoisonProcess();
    }

    public override void Disable()
    {
        StopPoisonProcess();
        Poison.OnLoadData -= StartPoisonProcess;
        Poison.OnAddPosion -= StartPoisonProcess;
    }

    protected override void Tick(float deltaTime)
    {
        Poison.AdjustDamageTimeDelay(-deltaTime);
        if (Poison.DamageTimeDelay > 0)
            return;
        // This call also ages the doses, so IsHasPoison must be read after it. An antidote does
        // not stop the process at once: the next due tick deals 0 and then ends it.
        PlayerHealthModel.AdjustHealth(-Poison.GetPoisonDamage(Poison.DamageCoolDown));
        Poison.SetDamageTimeDelay(Poison.DamageCoolDown);
        if (!Poison.IsHasPoison)
            StopPoisonProcess();
    }

    private void StartPoisonProcess()
    {
        if (Poison.IsHasPoison)
            Process.Begin();
    }

    private void StopPoisonProcess()
    {
        Poison.EndPoison();
        Process.End();
    }
}
