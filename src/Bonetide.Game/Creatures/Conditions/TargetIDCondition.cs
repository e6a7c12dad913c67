namespace Bonetide.Game;

/// <summary>Holds while the target is of a kind; having no target is the kind None.</summary>
public sealed class TargetIDCondition(TargetBase target, TargetID targetID) : ConditionBase
{
    public override bool IsTrue => (target.LiveTarget?.ID ?? TargetID.None) == targetID;
}
