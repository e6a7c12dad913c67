namespace Bonetide.Game;

/// <summary>Asks for animals of a kind to be killed, by anybody.</summary>
public sealed class AnimalKillConditionData : CountConditionData
{
    public AnimalID AnimalID { get; init; }
    public required int KillCount { get; init; }

    public override ConditionID ConditionID => ConditionID.AnimalKill;
    public override int Value => KillCount;
}
