namespace Bonetide.Game;

/// <summary>The island's shelter sites.</summary>
public sealed class ShelterModelsProvider : Provider<ShelterModelID, ShelterModel>;
