namespace Bonetide.Game;

/// <summary>The HUD's food bar.</summary>
public sealed class FoodBarView() : VitalBarView("Food");
