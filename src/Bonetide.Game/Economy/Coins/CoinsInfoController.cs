namespace Bonetide.Game;

public interface ICoinsInfoController;

/// <summary>Shows the gold counter while the player lives.</summary>
public sealed class CoinsInfoController() : LivingHudController(ViewConfigID.CoinsInfo), ICoinsInfoController;
