namespace Bonetide.Game;

/// <summary>A rock that is gone for good once it is mined out.</summary>
public sealed class MineableStone : MineableObject;
