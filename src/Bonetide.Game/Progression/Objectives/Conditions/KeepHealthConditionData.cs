namespace Bonetide.Game;

/// <summary>Asks for health to stay at a level for whole days. No controller counts it, so no objective may ask it.</summary>
public sealed class KeepHealthConditionData : CountConditionData
{
    public required float TargetHealth { get; init; }
    public required int Days { get; init; }

    public override ConditionID ConditionID => ConditionID.KeepHealth;
    public override int Value => Days;
}
