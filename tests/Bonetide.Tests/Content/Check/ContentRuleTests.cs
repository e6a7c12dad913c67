/*
 * Damages a new game on purpose and checks that the content rules name the damage in their exact
 * words. Each test steps the game once after the damage, before it asks the rules for their
 * mistakes.
 */
namespace Bonetide.Tests;

public sealed class ContentRuleTests
{
    [Fact]
    public void ABrokenRegistryIsNamedAndTheRestIsStillChecked()
    {
        using var game = Play.NewGame();
        var mapper = game.Get<ViewsMapper>();
        // The row of a view sits one below the number of its ID.
        mapper.Datas[(int)ViewConfigID.RatePopup - 1] = null;
        mapper.Add<BlackView>(ViewConfigID.Lose, LayerID.Window);
        // With a row for Boar alone, the table rules must report the other two animals and, as the
        // whole list is compared, nothing else.
        game.Scene.AddServices("Stray").Add(new AnimalsProvider { { AnimalID.Boar, Herds.Build } });
        game.Get<Recipes>().Remove();
        game.Step();

        var views = ViewRules.Mistakes(game).ToList();
        Assert.Contains("RatePopup: RatePopup has no row.", views);
        Assert.Contains("Lose: the template Lose builds a LoseView, not a BlackView", views);
        Assert.Equal(
            ["AnimalsProvider has no row for Bear", "AnimalsProvider has no row for Chicken"],
            TableRules.Mistakes(game)
        );
        Assert.Contains(
            "CraftViewController.Recipes needs a Recipes, which the game scene has not",
            ServiceRules.Mistakes(game)
        );
    }

    [Fact]
    public void WhatOnlyChestsAndBarrelsHoldIsLostWithThem()
    {
        using var game = Play.NewGame();
        // The intact game must have no mistakes, so those found later come from the destroyed
        // boxes and barrels.
        Assert.Empty(SupplyRules.Mistakes(game));
        foreach (var box in game.Scene.FindAll<LootObject>())
            box.Object.Destroy();
        foreach (var barrel in game.Scene.FindAll<DroperItemsOnDeath>())
            barrel.Object.Destroy();
        game.Step();

        var mistakes = SupplyRules.Mistakes(game).ToList();
        Assert.Contains("items.yaml: food_bottle_rum cannot be had in play", mistakes);
        Assert.Contains("items.yaml: resource_metal_rusted cannot be had in play", mistakes);
        // Pork can still be had without chests and barrels, which shows that the rule does not
        // condemn every item.
        Assert.DoesNotContain("items.yaml: food_meat_pork_coocked cannot be had in play", mistakes);
    }
}
