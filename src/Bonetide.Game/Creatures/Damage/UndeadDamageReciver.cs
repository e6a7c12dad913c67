/*
 * Supplies death and reaction for the undead, leaving subclasses to say how the player is credited
 * and which ways lead out of a hit. Die forces the death state even in the middle of a reaction
 * and then reports the kill to EnemiesModel.
 */
namespace Bonetide.Game;

/// <summary>The undead reward only the player, and fall at once.</summary>
public abstract class UndeadDamageReciver : CreatureDamageReciver
{
    [Inject]
    public EnemiesModel EnemiesModel { get; private set; } = null!;

    public EnemyID EnemyID { get; set; }
    public required EffectBase EffectOnDeath { get; set; }

    protected abstract void CreditPlayer();

    protected abstract Interrupt[] WaysOutOfHit(bool isNewAttacker);

    protected override void Die(Target? killer)
    {
        if (killer?.ID == TargetID.Player)
            CreditPlayer();
        EffectOnDeath.Apply();
        StateProcessor.TransitionTo(StateDeath);
        EnemiesModel.TargetKillAnimal(killer, EnemyID);
    }

    protected override void React(Target? attacker)
    {
        // Runs before the lock is tested, so a locked creature still turns on its attacker and
        // only the flinch is left out.
        StateHit.SetNext(WaysOutOfHit(TurnOn(attacker)));
        if (!IsLocked)
            StateProcessor.TransitionTo(StateHit);
    }
}
