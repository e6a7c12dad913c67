/*
 * Shows a description and the time left until Data.TargetTime, refreshed at each game update
 * between Show and Hide. The base class fills the card and runs its lifetime, so both overrides
 * must call it.
 */
namespace Bonetide.Game;

/// <summary>Fills the countdown card and keeps its time running.</summary>
public sealed class ObjectiveTimeDelayViewController
    : TimedCardController<ObjectiveTimeDelayView, ObjectiveTimeDelayViewControllerData>
{
    [Inject]
    public GameUpdateModel GameUpdateModel { get; private set; } = null!;

    [Inject]
    public GameTimeModel GameTimeModel { get; private set; } = null!;

    protected override void Fill()
    {
        View.Description.Text = Data.Description;
        // Gives the card a correct time before its first update.
        UpdateTime();
    }

    protected override void Show()
    {
        base.Show();
        GameUpdateModel.OnUpdate += UpdateTime;
    }

    protected override void Hide()
    {
        GameUpdateModel.OnUpdate -= UpdateTime;
        base.Hide();
    }

    private void UpdateTime() => View.TimeText.SetHoursBetween(GameTimeModel.TimeOfDay, Data.TargetTime);
}
