namespace Bonetide.Game;

/// <summary>The cursor of a damaged furnace, with its health.</summary>
public sealed class FurnaceHealthCursorView : StationCursorView;
