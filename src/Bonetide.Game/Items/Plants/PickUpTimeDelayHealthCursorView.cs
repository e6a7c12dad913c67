namespace Bonetide.Game;

/// <summary>The harvest button of a damaged source.</summary>
public sealed class PickUpTimeDelayHealthCursorView : PickUpTimeDelayCursorView;
