namespace Bonetide.Game;

/// <summary>How much more a barrel can take.</summary>
public sealed class DestroyableCursorView : CursorView;
