namespace Bonetide.Game;

/// <summary>The boar chooses its way out of a reaction at once for a new attacker, and otherwise as the reaction ends.</summary>
public sealed class BoarDamageReciver() : BeastDamageReciver(AnimalID.Boar)
{
    protected override void PlanRecovery(bool isNewAttacker)
    {
        StateHit.Behaviour?.OnEnd -= OnHitEnd;
        if (isNewAttacker)
            StateHit.SetNext(Interrupts);
        else
            StateHit.Behaviour?.OnEnd += OnHitEnd;
    }

    protected override void Die(Target? killer)
    {
        // The planned recovery would replace the death that is about to be queued.
        StateHit.Behaviour?.OnEnd -= OnHitEnd;
        base.Die(killer);
    }

    private void OnHitEnd(BehaviourBase hit)
    {
        hit.OnEnd -= OnHitEnd;
        StateHit.SetNext(Interrupts);
    }
}
