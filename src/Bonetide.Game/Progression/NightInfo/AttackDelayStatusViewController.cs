/*
 * Writes the time left until TargetTime on the status icon, once on Show and again at each game
 * update until Hide unsubscribes. With TimeOfDay 21.5 and a target of 22, the label reads 00:30.
 */
namespace Bonetide.Game;

/// <summary>Keeps the status icon's countdown running towards the attack's hour.</summary>
public sealed class AttackDelayStatusViewController : ViewControllerBase<AttackDelayStatusView>
{
    [Inject]
    public GameUpdateModel GameUpdateModel { get; private set; } = null!;

    [Inject]
    public GameTimeModel GameTimeModel { get; private set; } = null!;

    [Inject]
    public SkeletonSpawnManager SkeletonSpawnManager { get; private set; } = null!;

    [Inject]
    public AttackDelayStatusViewModel AttackDelayStatusViewModel { get; private set; } = null!;

    protected override void Show()
    {
        GameUpdateModel.OnUpdate += UpdateTime;
        // Fills the label at once, so that it does not wait for the next update with an old time.
        UpdateTime();
    }

    protected override void Hide() => GameUpdateModel.OnUpdate -= UpdateTime;

    private void UpdateTime() =>
        View.TimeText.SetHoursBetween(GameTimeModel.TimeOfDay, AttackDelayStatusViewModel.TargetTime);
}
