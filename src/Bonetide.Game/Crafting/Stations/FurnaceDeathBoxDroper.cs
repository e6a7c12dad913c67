namespace Bonetide.Game;

/// <summary>Spills what a broken furnace held.</summary>
public sealed class FurnaceDeathBoxDroper(FurnaceModel model) : StationDeathBoxDroper(model);
