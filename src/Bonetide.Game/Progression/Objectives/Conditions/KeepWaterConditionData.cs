namespace Bonetide.Game;

/// <summary>Asks for water to stay at a level for whole days. No controller counts it, so no objective may ask it.</summary>
public sealed class KeepWaterConditionData : CountConditionData
{
    public required float TargetWater { get; init; }
    public required int Days { get; init; }

    public override ConditionID ConditionID => ConditionID.KeepWater;
    public override int Value => Days;
}
