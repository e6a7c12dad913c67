namespace Bonetide.Game;

/// <summary>Tells of every kill by an animal and of every animal killed.</summary>
public sealed class AnimalsModel : Component
{
    public event Action<AnimalID, Target?>? OnAnimalKillTarget;
    public event Action<Target?, AnimalID>? OnTargetKillAnimal;

    public void AnimalKillTarget(AnimalID animalID, Target? target) => OnAnimalKillTarget?.Invoke(animalID, target);

    public void TargetKillAnimal(Target? target, AnimalID animalID) => OnTargetKillAnimal?.Invoke(target, animalID);
}
