namespace Bonetide.Game;

/// <summary>How each ability is described.</summary>
public sealed class AbilityProvider : Provider<AbilityID, AbilityBase>;
