/*
 * Runs a ticking process while the hit flag is set and health has not fallen below the threshold.
 * Loaded data and flag changes both re-evaluate that condition, and each tick counts a delay down
 * to the next loss of health.
 */
namespace Bonetide.Game;

public interface IPlayerBleedingDamagerController;

/// <summary>Bleeds the wounded player down to the threshold.</summary>
public sealed class PlayerBleedingDamagerController : ProcessController, IPlayerBleedingDamagerController
{
    [Inject]
    public PlayerBleedingDamagerModel Bleeding { get; private set; } = null!;

    [Inject]
    public PlayerHealthModel PlayerHealthModel { get; private set; } = null!;

    public override void Enable()
    {
        Bleeding.OnLoadData += UpdateBleedingProcess;
        Bleeding.OnChangeHitFrom += UpdateBleedingProcess;
        UpdateBleedingProcess();
    }

    public override void Disable()
    {
        Bleeding.OnLoadData -= UpdateBleedingProcess;
        Bleeding.OnChangeHitFrom -= UpdateBleedingProcess;
        Process.End();
    }

    protected override void Tick(float deltaTime)
    {
        Bleeding.AdjustTimeDelay(-deltaTime);
        if (Bleeding.DamageTimeDelay <= 0)
        {
            PlayerHealthModel.AdjustHealth(-Bleeding.Damage);
            Bleeding.SetTimeDelayDefault();
        }
        // Checked on every tick, not just after bleeding damage, so health lost to other causes
        // also ends it. Clearing the flag raises OnChangeHitFrom, which leads back to
        // UpdateBleedingProcess.
        if (PlayerHealthModel.Health <= Bleeding.LowerHealthThreshold)
            Bleeding.SetHitFrom(false);
    }

    private void UpdateBleedingProcess() =>
        Process.RunIf(Bleeding.IsHitFromEnemy && PlayerHealthModel.Health >= Bleeding.LowerHealthThreshold);
}
