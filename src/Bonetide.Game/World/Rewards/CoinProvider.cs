namespace Bonetide.Game;

/// <summary>The pool of gold coins.</summary>
public sealed class CoinProvider(SceneObject owner) : RewardProvider(owner, "Coins", "Coin Pool");
