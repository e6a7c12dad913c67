namespace Bonetide.Game;

/// <summary>The progress of one live condition.</summary>
public interface IConditionDataModel
{
    ConditionDataTypeID ConditionDataTypeID { get; }
    event Action? OnProgress;
}
