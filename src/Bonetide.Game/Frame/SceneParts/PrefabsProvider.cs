namespace Bonetide.Game;

/// <summary>The table of the templates that are neither views nor world objects.</summary>
public sealed class PrefabsProvider : Provider<PrefabID, Func<SceneObject>>;
