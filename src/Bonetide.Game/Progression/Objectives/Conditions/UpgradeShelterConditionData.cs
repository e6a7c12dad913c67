namespace Bonetide.Game;

/// <summary>Asks for a shelter to be bought (level 1) or upgraded to a level.</summary>
public sealed class UpgradeShelterConditionData : CountConditionData
{
    public ShelterModelID ShelterModelID { get; init; }
    public required int TargetLevel { get; init; }

    public override ConditionID ConditionID => ConditionID.UpgradeShelter;
    public override int Value => TargetLevel;
}
