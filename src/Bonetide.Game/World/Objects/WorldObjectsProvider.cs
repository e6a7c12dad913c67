namespace Bonetide.Game;

/// <summary>The template of each kind of world object; its root carries the <see cref="WorldObjectModel"/>.</summary>
public sealed class WorldObjectsProvider : Provider<WorldObjectID, Func<SceneObject>>;
