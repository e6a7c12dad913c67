namespace Bonetide.Game;

/// <summary>True when its condition is not.</summary>
public sealed class InverseCondition(ConditionBase condition) : ConditionBase, ICompositePart
{
    public IEnumerable<Component> Parts => [condition];
    public override bool IsTrue => !condition.IsTrue;
}
