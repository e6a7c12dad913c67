/*
 * Drives the player's models directly to bring the HUD to states that would take long to reach by
 * playing. Dying lowers the vital values and starts the harmful effects together; Rewards drops
 * coins and blueprints, fills the message log and starts the effect for changed stats. Both leave
 * the last moments to ShootGame, which lets the game settle before it captures. The reward shapes
 * are also shown by themselves on a sheet.
 */
namespace Bonetide.Dev;

/// <summary>Pictures of the HUD in trouble and in plenty, and of the rewards on the ground.</summary>
public static class SurvivalPictures
{
    public static IEnumerable<Picture> All =>
        [
            Picture.Screen("screen-hud-dying", Dying),
            Picture.Screen("screen-hud-rewards", Rewards),
            Picture.Models("models-rewards", () => [RewardTemplates.CoinShape, RewardTemplates.ScrollShape]),
        ];

    private static void Dying(Play game)
    {
        // The Adjust calls take a change, here a loss, while SetWater and SetHealth take the value
        // itself.
        game.Wait(2).Get<PlayerFoodModel>().AdjustFood(-70);
        game.Get<PlayerWaterModel>().SetWater(8);
        game.Get<PlayerStaminaModel>().AdjustStamina(-60);
        game.Get<PlayerHealthModel>().SetHealth(18);
        game.Get<PlayerBleedingDamagerModel>().SetHitFrom(true);
        game.Get<PlayerPoisonDamagerModel>().AddPoison(20, 10);
        game.Get<PlayerColdModel>().StartColding();
    }

    private static void Rewards(Play game)
    {
        var (log, items, spot) = (game.Get<ActionsLogModel>(), game.Get<ItemsDB>(), game.GroundAhead(6));
        game.Get<CoinObjectsModel>().SpawnAtPosition(8, spot, spot + Vector3.Up, 2);
        game.Get<BlueprintObjectsModel>().SpawnAtPosition(2, spot, spot + Vector3.Up, 2);
        // These two seconds pass before any message is sent, so the messages are little older than
        // the settling time when the picture is taken.
        game.Wait(2).Get<PlayerFoodModel>().AdjustFood(35, isOverflow: true);

        log.SendMessage(new MessageInventoryGatheredData(3, items.GetItem("Wood")));
        log.SendMessage(new MessageInventoryGatheredBonusData(6, items.GetItem("Stone")));
        log.SendMessage(new MessageInventoryCraftedData(1, items.GetItem("tool_hatchet")));
        log.SendMessage(new MessageInventoryDroppedData(12, items.GetItem("food_coconut")));
        log.SendMessage(new MessageInventoryAttentionData(items.GetItem("Metal_Ore")));
        log.SendMessage(new MessageAppendCoinData(100));
        log.SendMessage(new MessageAppendBlueprintData(2));
        // Sent a step later than the others, so that a second message about wood follows one
        // already in the log.
        game.Step().Get<ActionsLogModel>().SendMessage(new MessageInventoryGatheredData(2, items.GetItem("Wood")));

        var fan = game.Get<ViewsSystem>()
            .Show<AddStatsEffectView>(ViewConfigID.AddStatsEffect, game.Get<LayersProvider>().Item(LayerID.Base));
        // A share of the screen's size, which ShootGame sets to the window's: at 1920 by 1080 this
        // is (960, 993.6).
        fan.SetPosition(game.Options.ScreenSize * new Vector2(0.5f, 0.92f));
        fan.StartEffect(
            new(AddStatsEffectView.StatID.Health, 10),
            new(AddStatsEffectView.StatID.Food, 35),
            new(AddStatsEffectView.StatID.Water, -5)
        );
    }
}
