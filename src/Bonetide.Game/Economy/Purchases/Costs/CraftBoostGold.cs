namespace Bonetide.Game;

/// <summary>Speeds up crafting, at its price for each craft that is running.</summary>
public sealed class CraftBoostGold : PurchaserGoldBase
{
    [Inject]
    public CraftModel CraftModel { get; private set; } = null!;

    public override int CoinCost => Price * CraftModel.Craft.Count;
}
