namespace Bonetide.Game;

/// <summary>The template of each kind of undead.</summary>
public sealed class EnemiesProvider : Provider<EnemyID, Func<SceneObject>>;
