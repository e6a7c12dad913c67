namespace Bonetide.Game;

/// <summary>The HUD's health bar.</summary>
public sealed class HealthBarView() : VitalBarView("Health");
