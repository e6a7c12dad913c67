namespace Bonetide.Game;

/// <summary>The flag of a condition that is done at once or not at all.</summary>
public sealed class DoneConditionDataModel(bool value = false) : IConditionDataModel, IProgress<bool>
{
    public event Action? OnProgress;

    public bool Value { get; private set; } = value;
    public ConditionDataTypeID ConditionDataTypeID => ConditionDataTypeID.Bool;

    public void Progress(bool value)
    {
        Value = value;
        OnProgress?.Invoke();
    }
}
