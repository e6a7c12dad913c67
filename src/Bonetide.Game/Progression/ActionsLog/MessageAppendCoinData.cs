namespace Bonetide.Game;

/// <summary>The player received gold.</summary>
public sealed record MessageAppendCoinData(int CountCoins);
