namespace Bonetide.Game;

/// <summary>A card that counts down to a game hour.</summary>
public sealed class ObjectiveTimeDelayView : NotificationCardView
{
    public Image Icon { get; set; } = null!;
    public CountdownText TimeText { get; set; } = null!;
}
