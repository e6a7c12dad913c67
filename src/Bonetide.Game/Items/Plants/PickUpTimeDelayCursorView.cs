namespace Bonetide.Game;

/// <summary>The button that harvests a ripe source.</summary>
public class PickUpTimeDelayCursorView : CursorView;
