/*
 * Joins an authored condition to its progress record and passes the record's progress event on as
 * its own. A condition controller moves the record, tests the target and calls Complete; the model
 * does not test it. Progress is a fraction, so 3 of 4 gives 0.75.
 */
namespace Bonetide.Game;

/// <summary>One live condition with its progress.</summary>
public sealed class ConditionModel
{
    public ConditionModel(
        ConditionID conditionID,
        IConditionDataModel conditionDataModel,
        ConditionBaseData conditionBaseData
    )
    {
        (ConditionID, ConditionDataModel, ConditionBaseData) = (conditionID, conditionDataModel, conditionBaseData);
        ConditionDataModel.OnProgress += Progressed;
    }

    public event Action? OnComplete;
    public event Action? OnProgress;

    public ConditionID ConditionID { get; }
    public IConditionDataModel ConditionDataModel { get; }
    public ConditionBaseData ConditionBaseData { get; }
    public bool IsComplete { get; private set; }

    /// <summary>Not clamped: a count beyond its target gives more than 1.</summary>
    public float Progress =>
        ConditionDataModel switch
        {
            CountConditionDataModel count => (float)count.Value / ((IProgress<int>)ConditionBaseData).Value,
            DoneConditionDataModel done => done.Value ? 1 : 0,
            _ => throw new InvalidOperationException(),
        };

    public void Complete()
    {
        // Set before the event, so handlers, and an EventProcessing pass still holding this model,
        // already see it complete.
        IsComplete = true;
        OnComplete?.Invoke();
    }

    /// <summary>
    /// Ends the subscription made in the constructor.
    /// </summary>
    public void Destroy() => ConditionDataModel.OnProgress -= Progressed;

    private void Progressed() => OnProgress?.Invoke();
}
