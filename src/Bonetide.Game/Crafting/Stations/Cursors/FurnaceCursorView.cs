namespace Bonetide.Game;

/// <summary>The cursor of a furnace at full health.</summary>
public sealed class FurnaceCursorView : StationCursorView;
