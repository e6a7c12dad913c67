namespace Bonetide.Game;

/// <summary>Spills what a broken loom held.</summary>
public sealed class LoomDeathBoxDroper(LoomModel model) : StationDeathBoxDroper(model);
