namespace Bonetide.Game;

/// <summary>Holds while a flag is set.</summary>
public sealed class IsTrueBoolParametrCondition(BoolParametr boolParametr) : ConditionBase
{
    public override bool IsTrue => boolParametr.Bool;
}
