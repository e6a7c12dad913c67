/*
 * Gathers the events of several conditions into one completion and one progress signal. The
 * constructor subscribes to each condition and Destroy undoes it, so the owner must call Destroy
 * when the objective is dropped. Begin and End only raise their events; acting on them is left to
 * listeners.
 */
namespace Bonetide.Game;

/// <summary>One live objective and its conditions.</summary>
public sealed class ObjectiveModel
{
    public ObjectiveModel(ObjectiveID objectiveID, ObjectiveData objectiveData, ConditionModel[] conditions)
    {
        (ObjectiveID, ObjectiveData, Conditions) = (objectiveID, objectiveData, conditions);
        foreach (var condition in Conditions)
        {
            condition.OnComplete += ConditionCompleted;
            condition.OnProgress += ConditionProgressed;
        }
    }

    public event Action<ObjectiveModel>? OnComplete;
    public event Action? OnProgress;
    public event Action<ObjectiveModel>? OnBegin;
    public event Action<ObjectiveModel>? OnEnd;

    public ObjectiveID ObjectiveID { get; }
    public ObjectiveData ObjectiveData { get; }
    public ConditionModel[] Conditions { get; }

    public bool IsComplete => Conditions.All(condition => condition.IsComplete);

    /// <summary>
    /// The plain mean, each condition weighing the same: 1 and 0.5 give 0.75.
    /// </summary>
    public float Progress => Conditions.Sum(condition => condition.Progress) / Conditions.Length;

    public void Begin() => OnBegin?.Invoke(this);

    public void End() => OnEnd?.Invoke(this);

    public void Destroy()
    {
        foreach (var condition in Conditions)
        {
            condition.OnComplete -= ConditionCompleted;
            condition.OnProgress -= ConditionProgressed;
            condition.Destroy();
        }
    }

    /// <summary>
    /// Each condition's completion lands here, but the objective completes only when no condition
    /// is left open.
    /// </summary>
    private void ConditionCompleted()
    {
        if (IsComplete)
            OnComplete?.Invoke(this);
    }

    private void ConditionProgressed() => OnProgress?.Invoke();
}
