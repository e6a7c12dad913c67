namespace Bonetide.Game;

/// <summary>Runs the cursor of a damaged loom.</summary>
public sealed class LoomHealthCursorViewController : LoomCursorControllerBase<LoomHealthCursorView>;
