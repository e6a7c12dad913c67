namespace Bonetide.Game;

/// <summary>The damage ticks of starvation.</summary>
public sealed class PlayerHungerDamagerModel() : DeprivationDamagerModel("PlayerHungerDamager");
