namespace Bonetide.Dev;

/// <summary>Every purchase has a purchaser in the scene, served and priced, which answers when it is made.</summary>
public static class PurchaseRules
{
    /// <summary>Scaled seconds within which a purchase that shows nothing answers.</summary>
    private const float MostSeconds = 3;

    public static IEnumerable<string> Mistakes(Play game)
    {
        var purchasers = game.Get<PurchasersProvider>();
        return Each.Mistakes(Each.Key<PurchaseID>(), id => Mistakes(game, purchasers.Item(id)));
    }

    private static IEnumerable<string> Mistakes(Play game, PurchaserBase purchaser)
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
        if (!Answers(game, purchaser))
            yield return "is never answered";
    }

    // An ad is sat out as a player would.
    private static bool Answers(Play game, PurchaserBase purchaser)
    {
        PurchaseResult? answer = null;
        purchaser.Purchase(result => answer = result);
        for (var waited = 0f; answer is null && waited < MostSeconds; waited += Play.FrameSeconds)
        {
            if (game.AdHost.IsShowing)
                game.WatchAd();
            else
                game.Step();
        }
        return answer is not null;
    }
}
