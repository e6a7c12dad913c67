namespace Bonetide.Game;

/// <summary>Holds while there is a live target.</summary>
public sealed class HasTargetCondition(TargetBase target) : ConditionBase
{
    public override bool IsTrue => target.LiveTarget is not null;
}
