namespace Bonetide.Game;

/// <summary>An animal that turns on its attacker, and cannot be kept reeling blow after blow.</summary>
public abstract class BeastDamageReciver(AnimalID animalID) : AnimalDamageReciver(animalID)
{
    public required ConditionBase CanGotHit { get; set; }
    public required EffectBase EffectCantGotHit { get; set; }

    protected virtual void PlanRecovery(bool isNewAttacker) => CurrentHit.SetNext(Interrupts);

    protected override void React(Target? attacker)
    {
        var isNewAttacker = TurnOn(attacker);
        if (IsLocked || !CanGotHit.IsTrue)
            return;
        PlanRecovery(isNewAttacker);
        StateProcessor.TransitionTo(CurrentHit);
        EffectCantGotHit.Apply();
    }
}
