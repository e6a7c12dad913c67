namespace Bonetide.Game;

public interface IJoystickController;

/// <summary>Shows the move stick while the player lives.</summary>
public sealed class JoystickController() : LivingHudController(ViewConfigID.Joystick), IJoystickController;
