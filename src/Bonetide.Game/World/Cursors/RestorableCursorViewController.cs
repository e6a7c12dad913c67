namespace Bonetide.Game;

/// <summary>Follows the health of the damaged building under the crosshair.</summary>
public sealed class RestorableCursorViewController : CursorViewController<RestorableCursorView>;
