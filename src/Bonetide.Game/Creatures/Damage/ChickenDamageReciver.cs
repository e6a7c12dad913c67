/*
 * Answers a blow that does not kill with the hit state, unless the remembered state is locked, and
 * leaves the target alone.
 */
namespace Bonetide.Game;

/// <summary>The chicken only flinches.</summary>
public sealed class ChickenDamageReciver() : AnimalDamageReciver(AnimalID.Chicken)
{
    protected override void React(Target? attacker)
    {
        if (!IsLocked)
            StateProcessor.TransitionTo(StateHit);
    }
}
