namespace Bonetide.Game;

public interface ISettingsButtonController;

/// <summary>Shows the settings button while the player lives.</summary>
public sealed class SettingsButtonController()
    : LivingHudController(ViewConfigID.SettingsButton),
        ISettingsButtonController;
