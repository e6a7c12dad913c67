namespace Bonetide.Game;

/// <summary>The template of each kind of animal.</summary>
public sealed class AnimalsProvider : Provider<AnimalID, Func<SceneObject>>;
