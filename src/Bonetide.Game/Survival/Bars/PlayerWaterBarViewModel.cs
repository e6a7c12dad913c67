namespace Bonetide.Game;

/// <summary>The refill offer of the water bar.</summary>
public sealed class PlayerWaterBarViewModel() : VitalBarViewModel("PlayerWaterBar");
