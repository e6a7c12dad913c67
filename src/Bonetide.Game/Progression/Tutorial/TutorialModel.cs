/*
 * Keeps the tutorial's progress in a saved record and announces its changes. StartTutorial raises
 * OnStart, and each EndStep moves one step on and raises OnNextStep, or OnComplete after the last.
 * Property setters go through the record's Set, which also calls ChangeData, so assign the
 * properties and not the fields.
 */
namespace Bonetide.Game;

/// <summary>Where the player is in the tutorial; a game reset keeps it.</summary>
public sealed class TutorialModel : Component
{
    private readonly TutorialModelData _data = new() { UUID = "Tutorial" };

    public event Action? OnStart;
    public event Action? OnComplete;
    public event Action? OnNextStep;

    [Inject]
    public StorageModel StorageModel { get; private set; } = null!;

    /// <summary>The steps in order.</summary>
    public ObjectiveID[] ObjectiveIDs { get; init; } = [];

    public int Step
    {
        get => _data.Step;
        set => _data.Set(ref _data.Step, value);
    }

    public ushort ObjectiveId
    {
        get => _data.ObjectiveId;
        set => _data.Set(ref _data.ObjectiveId, value);
    }

    public bool IsHasObjectiveId
    {
        get => _data.IsHasObjectiveId;
        set => _data.Set(ref _data.IsHasObjectiveId, value);
    }

    public bool IsComplete
    {
        get => _data.IsComplete;
        set => _data.Set(ref _data.IsComplete, value);
    }

    public bool IsStart
    {
        get => _data.IsStart;
        set => _data.Set(ref _data.IsStart, value);
    }

    /// <summary>
    /// Valid only while Step is below the number of steps; after the last one, reading it throws.
    /// </summary>
    public ObjectiveID ObjectiveIDCurrent => ObjectiveIDs[Step];
    public bool IsTutorialNow => IsStart && !IsComplete;

    /// <summary>Once only: a second press of the start button must not begin the first step again.</summary>
    public void StartTutorial()
    {
        if (IsStart)
            return;
        IsStart = true;
        OnStart?.Invoke();
    }

    public void Complete()
    {
        IsComplete = true;
        OnComplete?.Invoke();
    }

    public void Save(ushort id)
    {
        // Zero is a usable id, so this flag is what tells a saved 0 from none.
        IsHasObjectiveId = true;
        ObjectiveId = id;
    }

    public void EndStep()
    {
        // The state changes before the event, because listeners read ObjectiveIDCurrent while
        // handling it. With three steps, ending step 2 makes Step 3 and completes the tutorial.
        Step++;
        IsHasObjectiveId = false;
        ObjectiveId = 0;
        if (Step < ObjectiveIDs.Length)
            OnNextStep?.Invoke();
        else
            Complete();
    }

    protected override void OnEnable() => StorageModel.TryProcessing(_data);
}
