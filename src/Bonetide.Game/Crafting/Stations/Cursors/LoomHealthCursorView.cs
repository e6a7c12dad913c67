namespace Bonetide.Game;

/// <summary>The cursor of a damaged loom, with its health.</summary>
public sealed class LoomHealthCursorView : StationCursorView;
