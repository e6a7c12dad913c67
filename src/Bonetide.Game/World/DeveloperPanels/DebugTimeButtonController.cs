namespace Bonetide.Game;

public interface IDebugTimeButtonController;

/// <summary>Shows the developer panel's button while the player lives.</summary>
public sealed class DebugTimeButtonController()
    : LivingHudController(ViewConfigID.DebugTimeInteract),
        IDebugTimeButtonController;
