/*
 * Hands each target killed by the given hit to AnimalsModel, together with the kind of animal that
 * struck.
 */
namespace Bonetide.Game;

public static partial class Animals
{
    /// <summary>Reports an animal's fatal blows.</summary>
    public sealed class OnTargetDeath(Hit hit, AnimalID animalID) : KillRelay(hit)
    {
        [Inject]
        public AnimalsModel AnimalsModel { get; private set; } = null!;

        protected override void Report(Target target) => AnimalsModel.AnimalKillTarget(animalID, target);
    }
}
