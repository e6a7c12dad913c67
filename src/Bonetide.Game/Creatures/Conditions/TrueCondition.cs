/*
 * Answers true without reading any state, so every check on it passes.
 */
namespace Bonetide.Game;

/// <summary>Always holds.</summary>
public sealed class TrueCondition : ConditionBase
{
    public override bool IsTrue => true;
}
