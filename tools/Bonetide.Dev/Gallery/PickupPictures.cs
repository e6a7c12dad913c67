/*
 * Lists pictures of loot, pickups and the cursors they cause. Most scenes put an object ahead of
 * the player or go to the nearest one already on the island, and some then damage it or press the
 * use key. The picture shows whatever state the script leaves, so the closing waits choose the
 * moment.
 */
namespace Bonetide.Dev;

/// <summary>The gallery's pictures of what lies about the island, and of its cursors.</summary>
public static class PickupPictures
{
    /// <summary>
    /// The treasure scene picks its chest by name key, so that only an epic one counts. The barrel
    /// cursor scene takes just 15 off the health, to show damage and not a smashed barrel.
    /// </summary>
    public static IEnumerable<Picture> All =>
        [
            Picture.Models(
                "models-loot",
                () =>
                    [
                        ChestShapes.Basic,
                        ChestShapes.Food,
                        ChestShapes.Military,
                        ChestShapes.Epic,
                        BarrelShapes.Plain,
                        BarrelShapes.Weathered,
                        BarrelShapes.Red,
                        PickupShapes.Bag,
                        PickupShapes.BananaPlant + PickupShapes.BananaBunch,
                        PickupShapes.CaneStubble + PickupShapes.CaneStalks,
                    ]
            ),
            Picture.Screen(
                "cursor-bag",
                game =>
                {
                    game.Get<ItemDropper>().DropInFront(game.Get<ItemsDB>().GetItem(ItemNames.Wood), 5);
                    // The nearest drop is looked up after the long wait, so the view is aimed at
                    // where the bag lies by then.
                    game.Wait(90, 0.25f).LookAt(game.Nearest<DestroyItemTimeDelay>().Object);
                }
            ),
            Picture.Screen("cursor-hatchet", game => game.WalkTo(game.Nearest("tool_hatchet_stone"))),
            Picture.Screen(
                "world-smashed-barrel",
                game =>
                {
                    // Zero health smashes the barrel, and 0.45 seconds later the pieces are still
                    // in view.
                    game.PutAhead(WorldObjectID.loot_container_barrel_red).Require<BuildingHealthModel>().SetHealth(0);
                    game.Wait(0.45f);
                }
            ),
            Picture.Screen(
                "world-treasure",
                game =>
                    game.PlaceNear(
                        game.Nearest<LootObject>(box =>
                            box.NameKeyID == LocalizationKeyID.LootBoxMenu_Name_ChestEpic
                        ).Object
                    )
            ),
            Picture.Screen("cursor-chest", game => game.PutAhead(WorldObjectID.loot_container_chest_basic)),
            Picture.Screen(
                "cursor-barrel",
                game =>
                    game.PutAhead(WorldObjectID.loot_container_barrel).Require<BuildingHealthModel>().AdjustHealth(-15)
            ),
            Picture.Screen(
                "cursor-regrowing",
                game =>
                {
                    game.PutAhead(WorldObjectID.resources_sugarcane);
                    // Harvests the cane first, then lets time pass so that the cursor shows
                    // regrowth partly done.
                    game.Press(Key.E).Wait(60, 0.25f);
                }
            ),
            Picture.Screen(
                "screen-inventory-full",
                game =>
                {
                    // The cells are filled before the coconut is put down, so pressing the key
                    // finds no empty cell for it.
                    game.FillEmptyCells().PutAhead(WorldObjectID.food_coconut);
                    game.Press(Key.E);
                }
            ),
        ];
}
