namespace Bonetide.Dev;

/// <summary>Every purchase has a purchaser in the scene, served and priced, which can say whether it can be bought.</summary>
public static class PurchaseRules
{
    public static IEnumerable<string> Mistakes(Play game)
    {
        var purchasers = game.Get<PurchasersProvider>();
        return Each.Mistakes(Each.Key<PurchaseID>(), id => Mistakes(purchasers.Item(id)));
    }

    private static IEnumerable<string> Mistakes(PurchaserBase purchaser)
    {
        if (purchaser.Object?.Scene is null)
        {
            yield return $"its {purchaser.GetType().Name} is not in the scene";
            yield break;
        }
        foreach (var mistake in Wiring.Unserved(purchaser))
            yield return mistake;
        if (purchaser is PurchaserGoldBase { Price: <= 0 } || purchaser is PurchaserRewardBase { CoinsAdd: <= 0 })
            yield return "costs or pays no gold";
        _ = purchaser.IsCanPurchase;
    }
}
