/*
 * Turns a blow into lost health and then into a death or a reaction. Damage takes the health off,
 * lets NoteBlow record the blow, remembers the state the creature was in, and ends in Die or
 * React, which subclasses supply with the help of TurnOn and DropReward. The health and the
 * creature's parts are looked up in the parents on first use and then kept.
 */
namespace Bonetide.Game;

/// <summary>Takes the blows at a creature; it belongs on the object that carries the collider.</summary>
public abstract class CreatureDamageReciver : Component, Models.IDamageable
{
    private const int LastGoldDraw = 50;
    private const float RewardScatterMetres = 2;

    private float _random;

    [Inject]
    public StatisticsModel StatisticsModel { get; private set; } = null!;

    [Inject]
    public CoinObjectsModel CoinObjectsModel { get; private set; } = null!;

    [Inject]
    public BlueprintObjectsModel BlueprintObjectsModel { get; private set; } = null!;

    public required State StateHit { get; set; }
    public required State StateDeath { get; set; }

    /// <summary>The ways out of the hit reaction.</summary>
    public Interrupt[] Interrupts { get; set; } = [];
    public int GoldForKill { get; set; }
    public int BlueprintForKill { get; set; }

    /// <summary>What the creature was doing before its hit reaction.</summary>
    public State? State { get; private set; }

    protected CreatureParts Parts => field ??= GetInParent<CreatureParts>()!;
    protected StateProcessor StateProcessor => Parts.StateProcessor;
    /// <summary>
    /// Judges by the state remembered from before the reaction, not by the current one.
    /// </summary>
    protected bool IsLocked => State is { IsLockInterruptTransition: true };
    protected virtual bool IsReeling => StateProcessor.State == StateHit;

    private IHealth Health => field ??= GetInParent<IHealth>()!;

    public void Damage(float value, SceneObject? from)
    {
        // A blow at a dead creature ends here, so that death and its reward do not run again.
        if (Health.IsDead)
            return;
        var attacker = from?.Get<Target>();
        Health.AdjustHealth(-value);
        // Comes before Die, so that whatever death sets off can read this blow and not the one
        // before.
        NoteBlow(from);
        // A second blow during the reaction must not overwrite State with the hit state, or a
        // return to State would lead back into the reaction.
        if (!IsReeling)
            State = StateProcessor.State;
        if (Health.IsDead)
            Die(attacker);
        else
            React(attacker);
    }

    /// <summary>
    /// Drawn once on waking, so the kind of reward is settled long before DropReward reads it.
    /// </summary>
    protected override void Awake() => _random = Random.Range(0, 100);

    protected virtual void NoteBlow(SceneObject? from) { }

    protected abstract void Die(Target? killer);

    protected abstract void React(Target? attacker);

    /// <summary>Makes the attacker the target, and tells whether it is a new one.</summary>
    protected bool TurnOn(Target? attacker)
    {
        // A null attacker differs from a target already held, so it replaces that target and
        // counts as new.
        if (Parts.TargetDetection.Target == attacker)
            return false;
        Parts.TargetDetection.SetTarget(attacker);
        return true;
    }

    protected void DropReward()
    {
        var position = Transform.Position;
        // A draw of 50 still pays gold, and 51 pays blueprints.
        if (_random <= LastGoldDraw)
            CoinObjectsModel.SpawnAtPosition(GoldForKill, position, position + Vector3.Up, RewardScatterMetres);
        else
            BlueprintObjectsModel.SpawnAtPosition(
                BlueprintForKill,
                position,
                position + Vector3.Up,
                RewardScatterMetres
            );
    }
}
