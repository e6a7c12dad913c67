namespace Bonetide.Game;

/// <summary>Follows the health of the barrel under the crosshair.</summary>
public sealed class DestroyableCursorViewController : CursorViewController<DestroyableCursorView>;
