namespace Bonetide.Game;

/// <summary>True when any of its conditions is.</summary>
public sealed class OrCondition(params ConditionBase[] conditions) : ConditionBase, ICompositePart
{
    public IEnumerable<Component> Parts => conditions;
    public override bool IsTrue => Array.Exists(conditions, static condition => condition.IsTrue);
}
