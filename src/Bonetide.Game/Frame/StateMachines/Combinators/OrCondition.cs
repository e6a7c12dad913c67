/*
 * Asks its conditions in order and stops at the first that holds.
 */
namespace Bonetide.Game;

/// <summary>True when any of its conditions is.</summary>
public sealed class OrCondition(params ConditionBase[] conditions) : ConditionBase, ICompositePart
{
    public IEnumerable<Component> Parts => conditions;
    public override bool IsTrue
    {
        get
        {
            foreach (var condition in conditions)
            {
                if (condition.IsTrue)
                    return true;
            }
            // With no conditions the answer is false, whereas an empty AgregatorCondition is true.
            return false;
        }
    }
}
