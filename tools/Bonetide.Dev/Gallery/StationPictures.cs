/*
 * Puts a station ahead of the player, lets the game run and opens the station's view. The campfire
 * and the furnace are filled and lit before that wait, so their screens open on work already under
 * way; the loom is only placed.
 */
namespace Bonetide.Dev;

/// <summary>The gallery's pictures of the station screens at work.</summary>
public static class StationPictures
{
    public static IEnumerable<Picture> All =>
        [
            Picture.Screen(
                "screen-campfire",
                game =>
                {
                    var fire = game.PutAhead(WorldObjectID.CampFire).Require<CampFireModel>();
                    fire.ItemsContainer.Put(1, "food_meat_pork_raw", 4);
                    fire.ItemsContainer.Put(2, "food_fish_raw", 2);
                    // Must come before the wait below, so that the five seconds pass with the fire
                    // lit.
                    fire.SetFire(true);
                    var screen = game.Wait(5).OpenStation<CampFireView>();
                    // ShootGame waits another 0.6 seconds after this, so the picture shows the
                    // screen about 1.1 seconds after the click.
                    game.Click(screen.Cell(ContainerID.Loot, 1)).Wait(0.5f);
                }
            ),
            Picture.Screen(
                "screen-furnace",
                game =>
                {
                    var furnace = game.PutAhead(WorldObjectID.Furnance).Require<FurnaceModel>();
                    furnace.ItemsContainer.Put(1, "Metal_Ore", 12);
                    furnace.SetFire(true);
                    furnace.Boost();
                    game.Wait(3).OpenStation<FurnaceView>();
                }
            ),
            Picture.Screen(
                "screen-loom",
                game =>
                {
                    game.PutAhead(WorldObjectID.items_loom);
                    game.Wait(1).OpenStation<LoomView>();
                }
            ),
        ];
}
