namespace Bonetide.Game;

/// <summary>The authored objectives by their id.</summary>
public sealed class ObjectivesProvider : Provider<ObjectiveID, ObjectiveData>;
