namespace Bonetide.Game;

/// <summary>Spills what a broken campfire held.</summary>
public sealed class CampfireDeathBoxDroper(CampFireModel model) : StationDeathBoxDroper(model);
