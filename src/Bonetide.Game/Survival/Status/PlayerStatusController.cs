namespace Bonetide.Game;

public interface IPlayerStatusController;

/// <summary>Shows the row of status icons while the player lives.</summary>
public sealed class PlayerStatusController() : LivingHudController(ViewConfigID.PlayerStatus), IPlayerStatusController;
