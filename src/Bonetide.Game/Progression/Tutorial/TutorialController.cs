/*
 * Drives the tutorial by keeping one live objective for the current step. Start waits for the
 * tutorial to begin and for the objectives' data to be ready, then restores the saved objective or
 * creates one, begins it and shows its card. When the objective completes, it is torn down and
 * TutorialModel.EndStep advances the step, which calls back into OnNextStep or OnTutorialComplete.
 * Before each save the live objective's id is written to the tutorial model, so that the next
 * launch can find it again.
 */
using System.Collections;

namespace Bonetide.Game;

public interface ITutorialController;

/// <summary>Runs the tutorial's steps one objective at a time, and shows their cards.</summary>
public sealed class TutorialController : Component, IController, ITutorialController
{
    /// <summary>Real seconds between a step's completion and the next card.</summary>
    private const float NextCardDelay = 4.5f;

    /// <summary>Game seconds that the completion card stays.</summary>
    private const float CompletedCardLifeTime = 5;

    [Inject]
    public NotificationContainerViewModel NotificationContainerViewModel { get; private set; } = null!;

    [Inject]
    public LocalizationModel LocalizationModel { get; private set; } = null!;

    [Inject]
    public ObjectivesModel ObjectivesModel { get; private set; } = null!;

    [Inject]
    public TutorialModel TutorialModel { get; private set; } = null!;

    [Inject]
    public StorageModel StorageModel { get; private set; } = null!;

    [Inject]
    public ViewsSystem ViewsSystem { get; private set; } = null!;

    public ObjectiveModel? ObjectiveModel { get; private set; }

    public void Enable() { }

    public void Start()
    {
        // A finished tutorial subscribes to nothing, so no objective or card can come from here.
        if (TutorialModel.IsComplete)
            return;
        StorageModel.OnPreSaveChanged += OnPreSave;
        StorageModel.OnPreSaveAll += OnPreSave;
        TutorialModel.OnComplete += OnTutorialComplete;
        TutorialModel.OnNextStep += OnNextStep;
        if (TutorialModel.IsStart)
            InitStep();
        else
            TutorialModel.OnStart += InitStep;
    }

    public void Disable()
    {
        if (ObjectivesModel.IsAlive)
            ObjectivesModel.OnReadyData -= InitStepWithData;
        StorageModel.OnPreSaveChanged -= OnPreSave;
        StorageModel.OnPreSaveAll -= OnPreSave;
        TutorialModel.OnComplete -= OnTutorialComplete;
        TutorialModel.OnNextStep -= OnNextStep;
        TutorialModel.OnStart -= InitStep;
        ObjectiveModel?.OnComplete -= OnObjectiveComplete;
    }

    private void InitStep()
    {
        if (ObjectivesModel.IsReadyData)
            InitStepWithData();
        else
        {
            // Removing first keeps a single subscription however often this runs; removing an
            // absent handler does nothing.
            ObjectivesModel.OnReadyData -= InitStepWithData;
            ObjectivesModel.OnReadyData += InitStepWithData;
        }
    }

    private void InitStepWithData()
    {
        // The ready event can be raised again, as this handler stays subscribed. Letting go of the
        // former objective keeps it from ending a step that is no longer its own.
        ObjectiveModel?.OnComplete -= OnObjectiveComplete;
        var objective = Restored() ?? ObjectivesModel.Create(TutorialModel.ObjectiveIDCurrent);
        Begin(objective);
        ShowCard(objective);
    }

    /// <summary>The saved step objective, when the two records agree; whatever else is live is an orphan of an older save.</summary>
    private ObjectiveModel? Restored()
    {
        // The saved id serves as an index here, so it must be in range and the objective there
        // must be of the current step's kind. With a saved id of 2 and two live objectives the
        // range check fails, both are removed, and the caller creates a fresh one.
        var live = ObjectivesModel.ObjectiveModels;
        var saved =
            TutorialModel.IsHasObjectiveId
            && TutorialModel.ObjectiveId < live.Count
            && live[TutorialModel.ObjectiveId].ObjectiveID == TutorialModel.ObjectiveIDCurrent
                ? ObjectivesModel.Get(TutorialModel.ObjectiveId)
                : null;
        // ToList finishes the search before Remove can change the collection being searched.
        foreach (var orphan in live.Where(objective => objective != saved).ToList())
        {
            ObjectivesModel.Remove(orphan);
            orphan.Destroy();
        }
        return saved;
    }

    private void Begin(ObjectiveModel objective)
    {
        objective.Begin();
        objective.OnComplete += OnObjectiveComplete;
        ObjectiveModel = objective;
    }

    private void ShowCard(ObjectiveModel objective) =>
        NotificationContainerViewModel.Show(
            PriorityID.Tutorial,
            ViewConfigID.TutorialObjective,
            new ObjectiveProcessViewControllerData(objective)
        );

    private void OnObjectiveComplete(ObjectiveModel objective)
    {
        objective.End();
        objective.OnComplete -= OnObjectiveComplete;
        ObjectivesModel.Remove(objective);
        objective.Destroy();
        // Must come before EndStep, which raises OnNextStep at once; clearing the field afterwards
        // would wipe out the next step's objective.
        ObjectiveModel = null;
        TutorialModel.EndStep();
    }

    private void OnNextStep()
    {
        var objective = ObjectivesModel.Create(TutorialModel.ObjectiveIDCurrent);
        // The objective begins at once and only its card waits, so progress made during the delay
        // counts.
        Begin(objective);
        After(Wait.RealSeconds(NextCardDelay), () => ShowCard(objective));
    }

    /// <summary>A tutorial that is skipped at start-up completes too, but a player who never began it has nothing to celebrate.</summary>
    private void OnTutorialComplete()
    {
        if (TutorialModel.IsStart)
            StartRoutine(ShowCompletedCard());
    }

    private IEnumerator ShowCompletedCard()
    {
        yield return Wait.RealSeconds(NextCardDelay);
        NotificationContainerViewModel.Show(
            PriorityID.Tutorial,
            ViewConfigID.TutorialCompleted,
            new TutorialCompletedControllerData(LocalizationKeyID.Tutorial_Completed, CompletedCardLifeTime)
        );
    }

    private void OnPreSave()
    {
        // Between steps, or after the last one, there is no objective and the cleared id stays as
        // EndStep left it.
        if (ObjectiveModel is { } objective)
            TutorialModel.Save(ObjectivesModel.GetId(objective));
    }
}
