namespace Bonetide.Game;

public interface ITouchpadController;

/// <summary>Shows the look pad while the player lives.</summary>
public sealed class TouchpadController() : LivingHudController(ViewConfigID.Touchpad), ITouchpadController;
