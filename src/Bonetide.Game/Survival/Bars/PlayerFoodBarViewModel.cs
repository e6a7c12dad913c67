namespace Bonetide.Game;

/// <summary>The refill offer of the food bar.</summary>
public sealed class PlayerFoodBarViewModel() : VitalBarViewModel("PlayerFoodBar")
{
    public float FoodToShowButtonAddon => ToShowButtonAddon;

    public float GetFoodToShowButtonAddon(int level) => GetToShowButtonAddon(level);
}
