namespace Bonetide.Game;

/// <summary>The refill offer of the health bar.</summary>
public sealed class PlayerHealthBarViewModel() : VitalBarViewModel("PlayerHealthBar");
