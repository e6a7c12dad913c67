namespace Bonetide.Game;

/// <summary>The cursor of a campfire at full health.</summary>
public sealed class CampFireCursorView : StationCursorView;
