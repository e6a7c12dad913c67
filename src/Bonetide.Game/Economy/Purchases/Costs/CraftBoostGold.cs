namespace Bonetide.Game;

/// <summary>Speeds up crafting, at its price for each craft that is running.</summary>
public sealed class CraftBoostGold : PurchaserGoldBase
{
    public Func<int> CountRunningCrafts { get; set; } = () => 0;
    public override int CoinCost => Price * CountRunningCrafts();
}
