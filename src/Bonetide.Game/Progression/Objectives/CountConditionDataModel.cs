/*
 * Holds a running total that listeners follow through OnProgress, raised after the new value is
 * stored.
 */
namespace Bonetide.Game;

/// <summary>The count of a condition that counts.</summary>
public sealed class CountConditionDataModel(int value = 0) : IConditionDataModel, IProgress<int>
{
    public event Action? OnProgress;

    public int Value { get; private set; } = value;
    public ConditionDataTypeID ConditionDataTypeID => ConditionDataTypeID.Int;

    public void Progress(int adjustment)
    {
        Value += adjustment;
        OnProgress?.Invoke();
    }

    /// <summary>
    /// Replaces the total where Progress adds to it: from 2, SetCount(3) gives 3 and Progress(3)
    /// gives 5.
    /// </summary>
    public void SetCount(int count)
    {
        Value = count;
        OnProgress?.Invoke();
    }
}
