namespace Bonetide.Game;

public interface IFoodBarController;

/// <summary>Shows the food bar while the player lives.</summary>
public sealed class FoodBarController() : LivingHudController(ViewConfigID.FoodBar), IFoodBarController;
