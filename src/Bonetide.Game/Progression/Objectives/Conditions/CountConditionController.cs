namespace Bonetide.Game;

/// <summary>A condition controller whose conditions count.</summary>
public abstract class CountConditionController<TData> : BaseConditionController<TData, CountConditionDataModel>
    where TData : CountConditionData
{
    /// <summary>Adds to a count, and completes the condition at its target.</summary>
    protected void Count(Func<TData, bool> condition, int adjustment) =>
        EventProcessing(condition, record => record.Progress(adjustment), (data, record) => record.Value >= data.Value);
}
