namespace Bonetide.Game;

/// <summary>The player collected blueprints.</summary>
public sealed record MessageAppendBlueprintData(int CountBlueprints);
