namespace Bonetide.Game;

/// <summary>The pool of blueprint scrolls.</summary>
public sealed class BlueprintsProvider(SceneObject owner) : RewardProvider(owner, "Bleuprints", "Blueprint Pool");
