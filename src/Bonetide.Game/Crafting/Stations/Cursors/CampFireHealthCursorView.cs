namespace Bonetide.Game;

/// <summary>The cursor of a damaged campfire, with its health.</summary>
public sealed class CampFireHealthCursorView : StationCursorView;
