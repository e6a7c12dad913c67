namespace Bonetide.Game;

/// <summary>Plays the attack animation, whose event lands the blow.</summary>
public abstract class AttackStep : TimedStep
{
    protected override void OnBegin()
    {
        Recentre();
        Animator.SetTrigger(CreatureAnimation.Attack);
    }
}
