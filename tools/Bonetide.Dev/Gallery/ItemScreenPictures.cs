/*
 * Lists pictures of the item screens, whose scripts start from Pack so that they share one set of
 * belongings. Select opens the inventory on top of that and clicks an item, which brings up its
 * panel. It returns the screen so that a caller can go on to press a button there.
 */
namespace Bonetide.Dev;

/// <summary>The gallery's pictures of the hot bar, the inventory and loot screens, and their panels and popups.</summary>
public static class ItemScreenPictures
{
    /// <summary>
    /// Panel ends the picture's name and Item is what gets selected. Pack hands out these same
    /// items, so a row added here is also carried in the other scenes.
    /// </summary>
    private static readonly (string Panel, string Item)[] Panels =
    [
        ("plain", ItemNames.Wood),
        ("food", "food_mushroom"),
        ("medicine", "medical_bandage"),
        ("tool", "tool_hatchet"),
        ("weapon", FirstOf(ItemCategoryID.Weapon)),
        ("defence", FirstOf(ItemCategoryID.Defence)),
    ];

    /// <summary>
    /// Select runs as part of the argument, so the item is already selected when its split or
    /// repair button is clicked.
    /// </summary>
    public static IEnumerable<Picture> All =>
        [
            Picture.Screen("screen-hot-bar", game => Pack(game).Click(game.View<HotBarView>().Cells[3]).Wait(0.5f)),
            Picture.Screen("screen-inventory", game => Pack(game).OpenInventory()),
            .. Panels.Select(panel =>
                Picture.Screen($"screen-inventory-{panel.Panel}", game => Select(game, panel.Item))
            ),
            Picture.Screen("screen-inventory-split", game => game.Click(Select(game, ItemNames.Wood).DivideButton)),
            Picture.Screen("screen-inventory-repair", game => game.Click(Select(game, "tool_pickaxe").RepairButton)),
            Picture.Screen(
                "screen-loot",
                game =>
                {
                    // The chest has to stand ahead of the player before OpenLoot is called.
                    Pack(game).PutAhead(WorldObjectID.loot_container_chest_basic);
                    game.Click(game.OpenLoot().Cell(ContainerID.Loot, 0));
                }
            ),
        ];

    /// <summary>
    /// An item without a category property compares as null and is passed over; if none matches,
    /// this throws.
    /// </summary>
    private static string FirstOf(ItemCategoryID category) =>
        ItemTable
            .Database.Items.First(item => item.GetProperty(ItemPropertyNames.ItemCategory)?.ItemCategoryID == category)
            .Name;

    private static InventoryPlayerView Select(Play game, string itemName)
    {
        var screen = Pack(game).OpenInventory();
        game.Click(screen.CellOf(itemName));
        return screen;
    }

    private static Play Pack(Play game)
    {
        // Cells count from 0, so the first one is left as it was.
        var hotBar = game.Get<HotBarModel>().ItemsContainer;
        hotBar.Put(1, ItemNames.StoneHatchet, durability: 0.6f);
        // Worn out completely, which gives the repair picture something to repair.
        hotBar.Put(2, "tool_pickaxe", durability: 0);
        hotBar.Put(3, "food_coconut", 6);
        hotBar.Put(4, "food_bottle_large");
        foreach (var (_, item) in Panels)
            game.Give(item);
        return game.Give(ItemNames.Wood, 36).Give("Stone", 24).Give("resource_rope", 3).Give("food_banane", 4);
    }
}
