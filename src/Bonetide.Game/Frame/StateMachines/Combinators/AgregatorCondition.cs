namespace Bonetide.Game;

/// <summary>True when all of its conditions are.</summary>
public sealed class AgregatorCondition(params ConditionBase[] conditions) : ConditionBase, ICompositePart
{
    public IEnumerable<Component> Parts => conditions;
    public override bool IsTrue => conditions.IsTrue();
}
