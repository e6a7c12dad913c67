namespace Bonetide.Game;

/// <summary>A purchase paid in gold.</summary>
public interface IPurchaseCoinInfo
{
    int CoinCost { get; }
}
