namespace Bonetide.Game;

/// <summary>A gold coin lying in the world.</summary>
public sealed class CoinObject : RewardObject;
