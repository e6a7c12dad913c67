namespace Bonetide.Game;

/// <summary>The damage ticks of dehydration.</summary>
public sealed class PlayerThirstDamagerModel() : DeprivationDamagerModel("PlayerThirstDamager");
