/*
 * Binds a card to the objective in its data. Show subscribes to progress, completion and language
 * changes and fills the card; Hide undoes this. Completion, whether it happens while the card is
 * open or came before, runs one routine that plays the animation, swaps the text and then asks the
 * notification container to end the card.
 */
using System.Collections;

namespace Bonetide.Game;

/// <summary>Keeps a step's card up to date, and ends it a while after the step is done.</summary>
public sealed class TutorialObjectiveProcessViewController
    : ViewControllerBase<ObjectiveProcessView, ObjectiveProcessViewControllerData>
{
    /// <summary>Game seconds from the completion animation to the completion text, and from that text to the card's end.</summary>
    private const float TextDelay = 0.16f;

    /// <summary>
    /// Together with TextDelay, the card ends 3.5 game seconds after the completion animation
    /// starts.
    /// </summary>
    private const float CompleteDelay = 3.34f;

    [Inject]
    public NotificationContainerViewModel NotificationContainerViewModel { get; private set; } = null!;

    [Inject]
    public LocalizationModel LocalizationModel { get; private set; } = null!;

    private ObjectiveModel Objective => Data.ObjectiveModel;

    protected override void Show()
    {
        Objective.OnProgress += OnProgress;
        Objective.OnComplete += OnComplete;
        LocalizationModel.OnChangeLanguage += UpdateTexts;
        // The step can finish before its card opens, and OnComplete will not come again, so the
        // routine starts here. It also sets the texts, after TextDelay.
        if (Objective.IsComplete)
        {
            View.SetFillAmount(1);
            StartRoutine(Completion());
            return;
        }
        View.SetFillAmount(Objective.Progress);
        UpdateTexts();
    }

    protected override void Hide()
    {
        Objective.OnProgress -= OnProgress;
        Objective.OnComplete -= OnComplete;
        LocalizationModel.OnChangeLanguage -= UpdateTexts;
        // Otherwise a pending completion would go on to touch a closed card.
        StopAllRoutines();
    }

    private void OnProgress()
    {
        UpdateCount();
        View.SetFillAmount(Objective.Progress);
    }

    private void OnComplete(ObjectiveModel objective) => StartRoutine(Completion());

    private IEnumerator Completion()
    {
        View.PlayComplete();
        yield return Wait.Seconds(TextDelay);
        UpdateTexts();
        yield return Wait.Seconds(CompleteDelay);
        NotificationContainerViewModel.EndIfCurrent(Data);
    }

    private void UpdateTexts()
    {
        var data = Objective.ObjectiveData;
        View.SetDescriptionText(
            LocalizationModel.GetString(Objective.IsComplete ? data.DescriptionCompleteKeyID : data.DescriptionKeyID)
        );
        UpdateCount();
    }

    /// <summary>Counts are not capped at their targets; done-kind conditions are left out.</summary>
    private void UpdateCount()
    {
        // All count conditions are added into one pair: 3 of 5 and 6 of 4 show as "9/9" even
        // though the first is unfinished. With no count condition the target is 0 and the text
        // stays empty.
        var counts = Objective.Conditions.Where(condition => condition.ConditionDataModel is CountConditionDataModel);
        var done = counts.Sum(condition => ((CountConditionDataModel)condition.ConditionDataModel).Value);
        var target = counts.Sum(condition => ((IProgress<int>)condition.ConditionBaseData).Value);
        View.SetTimeText(Objective.IsComplete || target == 0 ? "" : $"{done}/{target}");
    }
}
