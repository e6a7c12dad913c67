namespace Bonetide.Game;

/// <summary>Harvests a damaged source, whose view adds the health bar.</summary>
public sealed class PickUpTimeDelayHealthCursorViewController : PickUpTimeDelayCursorViewController;
