namespace Bonetide.Game;

/// <summary>The regrowth of a damaged source.</summary>
public sealed class PickUpTimeDelayTimerHealthCursorView : PickUpTimeDelayTimerCursorView;
