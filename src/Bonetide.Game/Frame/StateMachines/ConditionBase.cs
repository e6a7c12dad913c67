namespace Bonetide.Game;

/// <summary>A question that a transition asks; while authoring, the operators combine conditions into new ones.</summary>
public abstract class ConditionBase : Component
{
    public abstract bool IsTrue { get; }

    public static ConditionBase operator !(ConditionBase condition) => new InverseCondition(condition);

    public static ConditionBase operator &(ConditionBase left, ConditionBase right) =>
        new AgregatorCondition(left, right);

    public static ConditionBase operator |(ConditionBase left, ConditionBase right) => new OrCondition(left, right);
}
