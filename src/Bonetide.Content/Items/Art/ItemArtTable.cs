/*
 * Ties each item name to an ItemArt holding its model builder, its icon pose and, where needed,
 * how it is laid down. The small factory methods below the table each stand for one family of
 * poses, and entries that fit none call the constructor directly. Builders are passed as
 * delegates, so filling the table does not itself build the models. ItemIcons and ItemMeshes reach
 * an entry through Of, which looks it up in a dictionary made from the table.
 */
using static Bonetide.Engine.IconRenderer;

namespace Bonetide.Content;

/// <summary>Which model each item has and how it poses for its icon.</summary>
internal static class ItemArtTable
{
    // At its true length a spear's icon would be a hairline.
    private const float IconSpearPole = 56;

    /// <summary>
    /// Names are the lookup keys and must match the callers' strings exactly, including case and
    /// odd spellings. The order here is also the order of ItemMeshes.Names. What a pose adds, such
    /// as flames or the bow's arrow, appears in the icon and not in the model. An entry without a
    /// lay-down function rests on the ground as its unchanged model; the crossbow's returns the
    /// model unturned, but it is still grounded.
    /// </summary>
    public static readonly IReadOnlyList<ItemArt> All =
    [
        Hafted("tool_hook", ToolShapes.Hook),
        Hafted("tool_hatchet_stone", ToolShapes.StoneHatchet),
        Hafted("tool_hatchet_stone_strong", ToolShapes.SturdyHatchet),
        Hafted("tool_hatchet", ToolShapes.IronHatchet),
        Hafted("tool_pickaxe_stone", ToolShapes.StonePickaxe),
        Hafted("tool_pickaxe_stone_strong", ToolShapes.SturdyPickaxe),
        Hafted("tool_pickaxe", ToolShapes.IronPickaxe),
        Hafted("tool_hammer", ToolShapes.Hammer),
        Hafted("weapon_knife_stone", MeleeShapes.StoneKnife),
        Hafted("weapon_knife_metal", MeleeShapes.IronKnife),
        Hafted("weapon_club_wooden", MeleeShapes.Club),
        Hafted("weapon_mace_bone", MeleeShapes.BoneMace),
        Hafted("weapon_sword_rusted", MeleeShapes.RustyCutlass),
        Hafted("weapon_sword_saber", MeleeShapes.Sabre),
        Spear("weapon_spear_wooden", MeleeShapes.WoodenSpear),
        Spear("weapon_spear_stone", MeleeShapes.StoneSpear),
        Spear("weapon_spear_metal", MeleeShapes.IronSpear),
        new(
            "weapon_bow_hunting",
            BowShapes.Bow,
            bow => Side(bow + BowShapes.Arrow().Scale(1.6f, 1.6f, 1).At(0, 0, -0.22f)).Roll(45),
            OnItsSide
        ),
        new(
            "weapon_crossbow_simple",
            BowShapes.Crossbow,
            crossbow => crossbow.Yaw(45).Pitch(-58),
            crossbow => crossbow
        ),
        Pistol("weapon_pistol_handmade", GunShapes.MakeshiftPistol),
        Pistol("weapon_pistol_01", GunShapes.FlintlockPistol),
        Pistol("weapon_pistol_epic_01", GunShapes.CaptainsPistol),
        Musket("weapon_muscet_handmade", GunShapes.MakeshiftMusket),
        Musket("weapon_muscet_lowquality", GunShapes.WornMusket),
        Musket("weapon_muscet_3barrel", GunShapes.TripleMusket),
        Musket("weapon_muscet_epic_01", GunShapes.AdmiralsMusket),
        Standing("defense_barricade_wood", DefenceShapes.Barricade, yaw: 42),
        Standing("defense_column_wood", DefenceShapes.Post),
        Standing("defense_wall_wood_middle", DefenceShapes.Fence),
        Standing("defense_wall_wood_high", DefenceShapes.Palisade),
        Standing("defense_wall_stone_middle", DefenceShapes.StoneWall),
        Standing("defense_wall_stone_high", DefenceShapes.Rampart),
        Standing("items_box_wooden_small", CampShapes.SmallCrate),
        Standing("items_box_wooden_large", CampShapes.LargeCrate),
        new(
            "items_campfire",
            CampShapes.Campfire,
            fire => ThreeQuarter(fire + Props.Flames(0.85f).Up(0.15f), tilt: 28)
        ),
        new(
            "items_furnace",
            CampShapes.Furnace,
            furnace => ThreeQuarter(furnace + Props.Flames(0.42f).At(CampShapes.FurnaceHearth), 20, 14)
        ),
        Standing("items_loom", CampShapes.Loom, yaw: 24, tilt: 14),
        Standing("items_water_catcher_small", CampShapes.RainCatcher, yaw: 15),
        Standing("Wood", ResourceShapes.Firewood, yaw: 38),
        Standing("Stone", ResourceShapes.Stones),
        Standing("Metal_Ore", ResourceShapes.IronOre),
        Standing("resource_ore_metal_enriched", ResourceShapes.RichOre),
        Standing("resource_metal_rusted", ResourceShapes.Scrap, yaw: 10),
        Standing("resource_metal_fragment", ResourceShapes.Ingots, tilt: 30),
        Standing("resource_cloth", ResourceShapes.Cloth, tilt: 32),
        Standing("resource_rope", ResourceShapes.RopeCoil, tilt: 42),
        Flat("resource_leather", ResourceShapes.Hide),
        Flat("resource_bones", ResourceShapes.Bones),
        Standing("resource_animal_fat", ResourceShapes.AnimalFat),
        Hafted("resource_sugarcane", ResourceShapes.SugarCane),
        Vessel("resource_fuel", VesselShapes.FuelKeg),
        Vessel("resource_bottle_empty", VesselShapes.EmptyBottle, lean: 40),
        Flat("blueprint_base", ResourceShapes.Blueprint),
        Flat("blueprint_epic", ResourceShapes.MasterBlueprint),
        Standing("medical_bandage", VesselShapes.Bandage, yaw: 38, tilt: 36),
        Vessel("medical_bottle_middle", VesselShapes.Tonic),
        Vessel("medical_bottle_epic", VesselShapes.Elixir),
        Vessel("food_bottle_middle", VesselShapes.WaterBottle),
        Vessel("food_bottle_large", VesselShapes.WaterJug),
        Vessel("food_bottle_rum", VesselShapes.Rum, lean: 14),
        Vessel("food_botabag", VesselShapes.Waterskin),
        Standing("food_apple", ProduceShapes.Apple, yaw: 10),
        Standing("food_apple_rotten", ProduceShapes.RottenApple, yaw: 10),
        new("food_banane", ProduceShapes.Bananas, bunch => ThreeQuarter(bunch, 0, 10), bunch => bunch.Pitch(90)),
        new(
            "food_banane_rotten",
            ProduceShapes.RottenBanana,
            banana => ThreeQuarter(banana, 0, 10),
            banana => banana.Pitch(90)
        ),
        new(
            "food_coconut",
            ProduceShapes.Coconut,
            nut => ThreeQuarter(nut + ProduceShapes.CoconutHalf().Pitch(35).At(-0.1f, 0.01f, 0.1f), 0)
        ),
        Standing("food_mushroom", ProduceShapes.Mushroom, yaw: 0, tilt: 14),
        Fish("food_fish_raw", MeatShapes.RawFish),
        Fish("food_fish_coocked", MeatShapes.GrilledFish),
        Drumstick("food_meat_chicken_raw", Doneness.Raw),
        Drumstick("food_meat_chicken_coocked", Doneness.Cooked),
        Drumstick("food_meat_chicken_burned", Doneness.Burned),
        Ham("food_meat_pork_raw", Doneness.Raw),
        Ham("food_meat_pork_coocked", Doneness.Cooked),
        Ham("food_meat_pork_burned", Doneness.Burned),
        Steak("food_meat_bear_raw", Doneness.Raw),
        Steak("food_meat_bear_cooked", Doneness.Cooked),
        Steak("food_meat_bear_burned", Doneness.Burned),
    ];

    /// <summary>
    /// Must stay below All, because static fields are initialised in the order they are written and
    /// this one reads the table. A duplicate name makes ToDictionary throw, which fails the type's
    /// initialisation and with it each lookup.
    /// </summary>
    private static readonly Dictionary<string, ItemArt> ByName = All.ToDictionary(art => art.Name);

    /// <summary>
    /// An unknown name gives null from the dictionary and so the exception below, which names the
    /// missing item; a null name already throws inside the lookup.
    /// </summary>
    public static ItemArt Of(string itemName) =>
        ByName.GetValueOrDefault(itemName) ?? throw new KeyNotFoundException($"The item \"{itemName}\" has no model.");

    /// <summary>
    /// Passes no lay-down function, so the item lies on the ground just as it stands. Yaw and tilt
    /// change the icon alone.
    /// </summary>
    private static ItemArt Standing(string name, Func<Shape> build, float yaw = 30, float tilt = 22) =>
        new(name, build, model => ThreeQuarter(model, yaw, tilt));

    /// <summary>
    /// The lean is applied after the three-quarter turn, so it tips the vessel within the picture;
    /// zero keeps it upright.
    /// </summary>
    private static ItemArt Vessel(string name, Func<Shape> build, float lean = 0) =>
        new(name, build, model => ThreeQuarter(model, 12, 14).Roll(-lean));

    /// <summary>
    /// A tilt of 64 degrees shows the broad upper face, which would be a thin strip at Standing's
    /// 22.
    /// </summary>
    private static ItemArt Flat(string name, Func<Shape> build) =>
        new(name, build, model => ThreeQuarter(model, 10, 64));

    private static ItemArt Hafted(string name, Func<Shape> build) => new(name, build, Diagonal, OnItsSide);

    /// <summary>
    /// Builds two spears: the model with its real pole, and another with the short pole for the
    /// icon. The pose therefore ignores the model it is handed, and a change to the builder shows
    /// in both.
    /// </summary>
    private static ItemArt Spear(string name, Func<float, Shape> build) =>
        new(name, () => build(MeleeShapes.SpearPole), _ => Diagonal(build(IconSpearPole)), OnItsSide);

    private static ItemArt Pistol(string name, Func<Shape> build) =>
        new(name, build, gun => Side(gun).Roll(20), OnItsSide);

    /// <summary>
    /// Thickens the gun by half across X and Y and keeps its length along Z. This has to come
    /// before Side, which turns the barrel away from the Z axis.
    /// </summary>
    private static ItemArt Musket(string name, Func<Shape> build) =>
        new(name, build, gun => Side(gun.Scale(1.5f, 1.5f, 1)).Roll(36), OnItsSide);

    private static ItemArt Fish(string name, Func<Shape> build) =>
        new(name, build, fish => Side(fish).Roll(35), OnItsSide);

    /// <summary>
    /// The model already lies along X, so a plain roll of 45 degrees sets it on the icon's
    /// diagonal.
    /// </summary>
    private static ItemArt Drumstick(string name, Doneness doneness) =>
        new(name, () => MeatShapes.Drumstick(doneness), leg => leg.Roll(45));

    private static ItemArt Ham(string name, Doneness doneness) =>
        new(name, () => MeatShapes.Ham(doneness), ham => ThreeQuarter(ham, 48, 28));

    /// <summary>
    /// The steak lies flat with its marks upward, so a steep tilt is needed to show them.
    /// </summary>
    private static ItemArt Steak(string name, Doneness doneness) =>
        new(name, () => MeatShapes.BearSteak(doneness), steak => ThreeQuarter(steak, -18, 52));

    /// <summary>
    /// Turns something long in Z across the picture; 104 degrees instead of 90 leaves it slightly
    /// oblique, so that a little of one end shows too.
    /// </summary>
    private static Shape Side(Shape model) => model.Yaw(104).Pitch(-10);

    /// <summary>
    /// Expects the model upright, its length along Y. Scaling comes before the turns, while the
    /// axes still match length and thickness, and Y keeps its factor of 1 so the proportions change
    /// in girth alone.
    /// </summary>
    private static Shape Diagonal(Shape model)
    {
        // The longer the thing, the more it is fattened, or it would be lost in a small cell.
        var girth = Math.Clamp(0.75f + model.Size.Y * 0.75f, 1, 1.4f);
        // Depth is fattened just for models thinner than 0.35 in Z, so a broad head is not
        // stretched further. As for girth, a height of 0.6 gives 0.75 + 0.45 = 1.2; up to about
        // 0.33 it stays 1, and from about 0.87 it is held at 1.4.
        return model.Scale(girth, 1, model.Size.Z < 0.35f ? girth : 1).Yaw(-108).Roll(-42);
    }

    /// <summary>
    /// Brings an upright model down along X, and turns one that lies along Z, such as a gun, onto
    /// its flank. The height this leaves is not corrected here: ItemArt calls Grounded on the
    /// result.
    /// </summary>
    private static Shape OnItsSide(Shape model) => model.Roll(90);
}
