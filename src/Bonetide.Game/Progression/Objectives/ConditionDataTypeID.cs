namespace Bonetide.Game;

/// <summary>The shape of a condition's progress.</summary>
public enum ConditionDataTypeID
{
    None,
    Int,
    Bool,
}
