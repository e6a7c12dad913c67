/*
 * Creates the purchasers and registers one for each PurchaseID but the lowest, then sets up the
 * store's products. AddTo first makes the shared video purchasers, then asks Own for an id's own
 * purchaser and falls back to a shared one when there is none. Gold costs take their price from
 * the Prices table and packs and gifts their coins from Rewards, both through Amount, so a bad
 * number fails while the services are built and not at the time of purchase.
 */
namespace Bonetide.Content;

/// <summary>Binds every purchase to its purchaser, at the prices of purchases.yaml.</summary>
public static class Purchasers
{
    private const string File = "purchases.yaml";

    public static int RewardOf(PurchaseID id) => Amount(Table.Load<Dictionary<PurchaseID, int>>(File, "Rewards"), id);

    public static void AddTo(SceneObject services)
    {
        var prices = Table.Load<Dictionary<PurchaseID, int>>(File, "Prices");
        var provider = services.Add<PurchasersProvider>();
        var rewarded = services.Add<PurchaseRewardedVideo>();
        var interstitial = services.Add<PurchaseVideo>();
        // Must exist before the loop below, because Own hands it to the GoldenPackWatch purchaser.
        var loader = services.Add(new PurchaseVideoLoader { WatchPurchase = rewarded });

        // GetValues sorts by value, so Skip(1) drops the lowest member, wherever it is declared.
        foreach (var id in Enum.GetValues<PurchaseID>().Skip(1))
        {
            // An id that neither Own nor IsInterstitial knows ends up with the rewarded video
            // without any error, so a new gold purchase must be listed in GoldCost.
            var purchaser = Own(id) ?? (IsInterstitial(id) ? interstitial : rewarded);
            // The shared purchasers already have an object and are only registered; one fresh from
            // Own has none yet and is added to the services first. This keeps a shared one from
            // being added again for each of its ids.
            provider.Add(id, purchaser.Object is null ? services.Add(purchaser) : purchaser);
        }

        var products = Enum.GetValues<ProductID>()[1..];
        var productIds = services.Add<ProductIDsProvider>();
        // The store id is made from the member's name, such as bonetide.gold100, so renaming a
        // ProductID member changes the id.
        foreach (var product in products)
            productIds.Add(product, $"bonetide.{product}");
        services.Add(
            new PurchasersStoreModel { Products = [.. products.Select(id => new PurchasersStoreModel.Data(id))] }
        );

        // Returns null for an id without a purchaser of its own. Gold costs are tried first and
        // get their price here, since GoldCost leaves it unset.
        PurchaserBase? Own(PurchaseID id)
        {
            if (GoldCost(id) is { } cost)
            {
                cost.Price = Amount(prices, id);
                return cost;
            }
            return id switch
            {
                PurchaseID.CoinOne => new CoinOne { CoinsAdd = RewardOf(id) },
                PurchaseID.RateGameGiftGold => new RateGameGiftGold { CoinsAdd = RewardOf(id) },
                PurchaseID.GoldenPackTier01 => new GoldenPack1Store
                {
                    ProductID = ProductID.gold100,
                    CoinsAdd = RewardOf(id),
                },
                PurchaseID.GoldenPackTier02 => new GoldenPack2Store
                {
                    ProductID = ProductID.gold390,
                    CoinsAdd = RewardOf(id),
                },
                PurchaseID.GoldenPackTier03 => new GoldenPack3Store
                {
                    ProductID = ProductID.gold755,
                    CoinsAdd = RewardOf(id),
                },
                PurchaseID.GoldenPackTier04 => new GoldenPack4Store
                {
                    ProductID = ProductID.gold1500,
                    CoinsAdd = RewardOf(id),
                },
                PurchaseID.GoldenPackWatch => new GoldenPackWatch { WatchPurchase = loader, CoinsAdd = RewardOf(id) },
                _ => null,
            };
        }
    }

    /// <summary>
    /// A missing id reads as 0, so absent, zero and negative amounts all take the throwing branch,
    /// and the error names the id.
    /// </summary>
    private static int Amount(Dictionary<PurchaseID, int> amounts, PurchaseID id) =>
        amounts.GetValueOrDefault(id) is > 0 and var amount
            ? amount
            : throw new ContentException(File, $"{id} needs an amount above 0");

    /// <summary>
    /// Asked only after Own has returned null, so listing an id here has no effect if it has its
    /// own purchaser.
    /// </summary>
    private static bool IsInterstitial(PurchaseID id) =>
        id
            is PurchaseID.TombExitVideoInter
                or PurchaseID.AfterDethVideoInter
                or PurchaseID.FirstInteractionVideoInter
                or PurchaseID.Min3thVideoInter;

    /// <summary>
    /// Makes a new object on each call. In the repair items the number and Gold change places
    /// between id and class: RepairItemLowGold01 gives RepairItemLow01Gold.
    /// </summary>
    private static PurchaserGoldBase? GoldCost(PurchaseID id) =>
        id switch
        {
            PurchaseID.PlayerInventoryExpandGold => new PlayerInventoryExpandGold(),
            PurchaseID.CraftBoostGold => new CraftBoostGold(),
            PurchaseID.CraftSlotBuyGold => new CraftSlotBuyGold(),
            PurchaseID.CampFireBoostGold => new CampFireBoostGold(),
            PurchaseID.CampFireSlotBuyGold => new CampFireSlotBuyGold(),
            PurchaseID.FurnaceBoostGold => new FurnaceBoostGold(),
            PurchaseID.FurnaceSlotBuyGold => new FurnaceSlotBuyGold(),
            PurchaseID.LoomBoostGold => new LoomBoostGold(),
            PurchaseID.LoomSlotBuyGold => new LoomSlotBuyGold(),
            PurchaseID.BasicChaestSlotBuyGold => new BasicChaestSlotBuyGold(),
            PurchaseID.FoodChaestSlotBuyGold => new FoodChaestSlotBuyGold(),
            PurchaseID.MilitaryChaestSlotBuyGold => new MilitaryChaestSlotBuyGold(),
            PurchaseID.EpicChaestSlotBuyGold => new EpicChaestSlotBuyGold(),
            PurchaseID.HealthAddonGold => new HealthAddonGold(),
            PurchaseID.FoodAddonGold => new FoodAddonGold(),
            PurchaseID.WaterAddonGold => new WaterAddonGold(),
            PurchaseID.TombTakeItemsGold => new TombTakeItemsGold(),
            PurchaseID.ResurrectPlayerGold => new ResurrectPlayerGold(),
            PurchaseID.RepairItemLowGold01 => new RepairItemLow01Gold(),
            PurchaseID.RepairItemLowGold02 => new RepairItemLow02Gold(),
            PurchaseID.RepairItemLowGold03 => new RepairItemLow03Gold(),
            PurchaseID.RepairItemMidGold01 => new RepairItemMid01Gold(),
            PurchaseID.RepairItemMidGold02 => new RepairItemMid02Gold(),
            PurchaseID.RepairItemMidGold03 => new RepairItemMid03Gold(),
            PurchaseID.RepairItemHighGold01 => new RepairItemHigh01Gold(),
            PurchaseID.RepairItemHighGold02 => new RepairItemHigh02Gold(),
            PurchaseID.RepairItemHighGold03 => new RepairItemHigh03Gold(),
            _ => null,
        };
}
