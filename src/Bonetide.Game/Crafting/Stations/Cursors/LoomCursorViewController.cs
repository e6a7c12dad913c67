namespace Bonetide.Game;

/// <summary>Runs the loom's cursor.</summary>
public sealed class LoomCursorViewController : LoomCursorControllerBase<LoomCursorView>;
