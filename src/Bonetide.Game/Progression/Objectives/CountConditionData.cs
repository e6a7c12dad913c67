namespace Bonetide.Game;

/// <summary>A condition that counts events up to a target.</summary>
public abstract class CountConditionData : ConditionBaseData, IProgress<int>
{
    /// <summary>The target count.</summary>
    public abstract int Value { get; }
}
