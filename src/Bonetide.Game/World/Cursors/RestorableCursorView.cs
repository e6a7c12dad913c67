namespace Bonetide.Game;

/// <summary>The health of a damaged building.</summary>
public sealed class RestorableCursorView : CursorView;
