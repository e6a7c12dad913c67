namespace Bonetide.Game;

/// <summary>A tree that is gone for good once it is felled.</summary>
public sealed class MineableTree : MineableObject;
