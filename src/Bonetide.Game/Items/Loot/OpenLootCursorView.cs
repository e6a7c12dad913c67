namespace Bonetide.Game;

/// <summary>The button that opens a box.</summary>
public sealed class OpenLootCursorView : CursorView;
