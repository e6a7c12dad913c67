namespace Bonetide.Game;

/// <summary>Follows the regrowth of a damaged source, whose view adds the health bar.</summary>
public sealed class PickUpTimeDelayTimerHealthCursorViewController : PickUpTimeDelayTimerCursorViewController;
