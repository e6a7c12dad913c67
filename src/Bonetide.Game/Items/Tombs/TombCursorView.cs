namespace Bonetide.Game;

/// <summary>The cursor on a tomb.</summary>
public sealed class TombCursorView : CursorView;
