/*
 * Names a purchase by value, so that callers such as PurchaseEffect and GoldOrWatch can ask
 * PurchasesModel for it without knowing the class that carries it out.
 */
namespace Bonetide.Game;

/// <summary>Everything that is paid for in gold, rewarded in gold, or unlocked by an ad.</summary>
public enum PurchaseID
{
    /// <summary>
    /// Values are implicit and count up from None at 0, so CraftBoostGold is 2. A name inserted or
    /// moved shifts those after it, which matters wherever the number itself is kept.
    /// </summary>
    None, PlayerInventoryExpandGold, CraftBoostGold, CraftSlotBuyGold, CampFireBoostGold, CampFireSlotBuyGold, FurnaceBoostGold, FurnaceSlotBuyGold,
    BasicChaestSlotBuyGold, FoodChaestSlotBuyGold, MilitaryChaestSlotBuyGold, EpicChaestSlotBuyGold, HealthAddonGold, FoodAddonGold, WaterAddonGold,
    TombTakeItemsGold, CoinOne, GoldenPackTier01, GoldenPackTier02, GoldenPackTier03, GoldenPackTier04, GoldenPackWatch, InventoryExpandWatch,
    CraftBoostWatch, CraftSlotBuyWatch, CampFireBoostWatch, CampFireSlotBuyWatch, FurnaceBoostWatch, FurnaceSlotBuyWatch, BasicChaestSlotBuyWatch,
    FoodChaestSlotBuyWatch, MilitaryChaestSlotBuyWatch, EpicChaestSlotBuyWatch, HealthAddonWatch, FoodAddonWatch, WaterAddonWatch, TombExitVideoInter,
    AfterDethVideoInter, LoomBoostGold, LoomSlotBuyGold, LoomBoostWatch, LoomSlotBuyWatch, RateGameGiftGold, ResurrectPlayerGold, ResurrectPlayerWatch,
    /// <summary>
    /// Repairs have a single watch variant but nine gold ones, three for each of the low, middle
    /// and high qualities.
    /// </summary>
    RepairItemWatch, RepairItemLowGold01, RepairItemLowGold02, RepairItemLowGold03, RepairItemMidGold01, RepairItemMidGold02, RepairItemMidGold03,
    RepairItemHighGold01, RepairItemHighGold02, RepairItemHighGold03, FirstInteractionVideoInter, Min3thVideoInter,
}
