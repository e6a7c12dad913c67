namespace Bonetide.Game;

public interface IRunButtonController;

/// <summary>Shows the run button.</summary>
public sealed class RunButtonController() : LivingHudController(ViewConfigID.RunButton), IRunButtonController;
