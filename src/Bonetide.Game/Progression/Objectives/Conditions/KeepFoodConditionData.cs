namespace Bonetide.Game;

/// <summary>Asks for food to stay at a level for whole days. No controller counts it, so no objective may ask it.</summary>
public sealed class KeepFoodConditionData : CountConditionData
{
    public required float TargetFood { get; init; }
    public required int Days { get; init; }

    public override ConditionID ConditionID => ConditionID.KeepFood;
    public override int Value => Days;
}
