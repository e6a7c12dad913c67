namespace Bonetide.Game;

/// <summary>The cursor of a loom at full health.</summary>
public sealed class LoomCursorView : StationCursorView;
