/*
 * Lists the craft pictures, most of which start from Stocked, so that recipes have blueprints and
 * materials to draw on before anything is crafted or selected.
 */
namespace Bonetide.Dev;

/// <summary>Pictures of the craft screen and of its button on the HUD.</summary>
public static class CraftPictures
{
    public static IEnumerable<Picture> All =>
        [
            Picture.Screen("screen-craft-new", game => game.Press(Key.C)),
            Picture.Screen("screen-craft-busy", Busy),
            Picture.Screen("screen-craft-study", Studying),
            Picture.Screen("screen-craft-gated", game => Stocked(game).SelectRecipe("weapon_muscet_epic_01")),
            Picture.Screen("screen-craft-badge", game => Stocked(game).Wait(2.5f)),
        ];

    private static Play Stocked(Play game)
    {
        game.Get<BluePrintsModel>().Adjust(45);
        return game.Give("Wood", 90).Give("Stone", 40).Give("resource_sugarcane", 12).Give("resource_rope", 6);
    }

    /// <summary>
    /// The three crafts are asked for back to back, and two seconds then pass so that the first
    /// shows progress.
    /// </summary>
    private static void Busy(Play game) =>
        Stocked(game).Craft("items_loom").Craft("tool_hammer").Craft("tool_pickaxe_stone").Wait(2);

    private static void Studying(Play game)
    {
        // Upgrades run until the model reports its highest level, before the craft begins.
        var crafts = game.Get<CraftModel>();
        while (!crafts.IsMaxLevelUpgrade)
            crafts.Upgrade();
        Stocked(game).Craft("items_loom");
        crafts.Boost();
        // The loom is already under way when the tab changes, so the screen shows a running craft
        // beside another selected recipe.
        game.Click(game.View<CraftView>().Tabs[CraftViewModel.CategoryID.Weapons].Icon);
        game.Wait(2).SelectRecipe("weapon_bow_hunting");
    }
}
