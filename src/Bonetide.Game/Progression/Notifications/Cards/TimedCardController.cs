/*
 * Calls the subclass's Fill on Show, then starts the timer that ends the card. A card that was
 * pushed aside and returns gets its full LifeTime again, since Show runs anew.
 */
namespace Bonetide.Game;

/// <summary>Fills a card and ends it when its lifetime has passed.</summary>
public abstract class TimedCardController<V, D> : ViewControllerBase<V, D>
    where V : NotificationCardView
    where D : ITimedCardData
{
    [Inject]
    public NotificationContainerViewModel NotificationContainerViewModel { get; private set; } = null!;

    protected abstract void Fill();

    protected override void Show()
    {
        Fill();
        After(Wait.Seconds(Data.LifeTime), () => NotificationContainerViewModel.EndIfCurrent(Data));
    }

    protected override void Hide() => StopAllRoutines();
}
