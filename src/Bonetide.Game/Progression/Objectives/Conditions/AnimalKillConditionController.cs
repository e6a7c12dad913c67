/*
 * Advances AnimalKill conditions by 1 for each kill that AnimalsModel reports, where the animal
 * matches. The killer is ignored, which is why anybody's kill counts.
 */
namespace Bonetide.Game;

/// <summary>Counts the animals killed, by anybody.</summary>
public sealed class AnimalKillConditionController : CountConditionController<AnimalKillConditionData>
{
    [Inject]
    public AnimalsModel AnimalsModel { get; private set; } = null!;

    protected override void Subscribe() => AnimalsModel.OnTargetKillAnimal += OnKill;

    protected override void Unsubscribe() => AnimalsModel.OnTargetKillAnimal -= OnKill;

    private void OnKill(Target? killer, AnimalID animal) => Count(data => data.AnimalID == animal, 1);
}
