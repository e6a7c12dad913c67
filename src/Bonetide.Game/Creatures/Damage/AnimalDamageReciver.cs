/*
 * Carries out an animal's death once the base class finds its health spent: kill statistics if the
 * player did it, death effects, the reward, then the death state and the report to AnimalsModel.
 * Subclasses with more than one stance swap the states through CurrentHit and CurrentDeath.
 */
namespace Bonetide.Game;

/// <summary>An animal pays its reward to any killer, and finishes a flinch before it falls.</summary>
public abstract class AnimalDamageReciver(AnimalID animalID) : CreatureDamageReciver
{
    [Inject]
    public AnimalsModel AnimalsModel { get; private set; } = null!;

    public EffectBase[] EffectsOnDeath { get; set; } = [];

    protected virtual State CurrentHit => StateHit;
    protected virtual State CurrentDeath => StateDeath;

    protected override void Die(Target? killer)
    {
        if (killer?.ID == TargetID.Player)
        {
            StatisticsModel.Kill();
            StatisticsModel.KillAnimal();
        }
        EffectsOnDeath.Apply();
        DropReward();
        // A flinch under way is not cut short: death becomes its only way out.
        if (StateProcessor.State == CurrentHit)
            CurrentHit.SetNext([new Interrupt { State = CurrentDeath }]);
        else
            StateProcessor.TransitionTo(CurrentDeath);
        AnimalsModel.TargetKillAnimal(killer, animalID);
    }
}
