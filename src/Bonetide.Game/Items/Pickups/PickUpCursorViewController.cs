/*
 * While a pickup is aimed at, each update looks for a DestroyItemTimeDelay on it or its parents
 * and shows the timer only if there is one. The fill follows the time left on every update, but
 * the text is rewritten only when the whole second changes. A press hands the pickup to
 * ItemCollector.
 */
namespace Bonetide.Game;

/// <summary>Takes the pickup under the crosshair, and counts a bag's time down.</summary>
public sealed class PickUpCursorViewController : CursorViewController<PickUpCursorView>
{
    private int _shownSeconds;

    [Inject]
    public ItemCollector ItemCollector { get; private set; } = null!;

    /// <summary>
    /// Hours are left out: 75 gives 01:15.
    /// </summary>
    public static string TimeToString(float seconds) => TimeSpan.FromSeconds(seconds).ToString(@"mm\:ss");

    protected override void Show()
    {
        // Differs from any count of zero or more, so the first update writes the text afresh.
        _shownSeconds = -1;
        base.Show();
    }

    protected override void OnDownHandler() => ItemCollector.PickUp(Aimed.Require<ItemPickup>());

    protected override void OnUpdate()
    {
        var countdown = Aimed.GetInParent<DestroyItemTimeDelay>();
        View.SetTimerVisible(countdown is not null);
        if (countdown is null)
            return;
        View.SetFillAmount(countdown.WaitingTime / countdown.DestroyTime);
        if (_shownSeconds == (int)countdown.WaitingTime)
            return;
        _shownSeconds = (int)countdown.WaitingTime;
        View.SetTimerText(TimeToString(_shownSeconds));
    }
}
