namespace Bonetide.Game;

/// <summary>Listens to its game event exactly while it holds a condition, and completes conditions as they reach their targets.</summary>
public abstract class BaseConditionController<TData, TModel> : IConditionController
    where TData : ConditionBaseData
    where TModel : class, IConditionDataModel
{
    protected HashSet<ConditionModel> ConditionModels { get; } = [];
    protected List<ConditionModel> Completed { get; } = [];

    public virtual void Register(ConditionModel condition)
    {
        if (ConditionModels.Count == 0)
            Subscribe();
        ConditionModels.Add(condition);
    }

    public virtual void Unregister(ConditionModel condition)
    {
        if (ConditionModels.Remove(condition) && ConditionModels.Count == 0)
            Unsubscribe();
    }

    protected abstract void Subscribe();

    protected abstract void Unsubscribe();

    /// <summary>Progress comes before the test, so the event that reaches the target completes the condition.</summary>
    protected void EventProcessing(
        Func<TData, bool> condition,
        Action<TModel> progress,
        Func<TData, TModel, bool> isComplete
    )
    {
        foreach (var model in ConditionModels)
        {
            var (data, record) = ((TData)model.ConditionBaseData, (TModel)model.ConditionDataModel);
            if (!condition(data))
                continue;
            progress(record);
            if (isComplete(data, record))
                Completed.Add(model);
        }
        if (Completed.Count == 0)
            return;
        // Completing a condition may raise this very event again, which fills and empties the list in its turn.
        var completed = Completed.ToArray();
        Completed.Clear();
        foreach (var model in completed)
        {
            // The event that an earlier completion raised may have completed it already.
            if (model.IsComplete)
                continue;
            Unregister(model);
            model.Complete();
        }
    }
}
