/*
 * Maps a weapon id to the template call that builds its object in hand, and to the item behind it.
 * Provider registers a factory per id, and running one goes through Build to the melee, bow or
 * firearm templates. HandRig and MeleeTemplates come back to ItemOf for the item's name, damage
 * and mining rates. A new id therefore needs an arm in Build and an item that carries it, or a
 * redirect in ItemOf like that of tool_hook_water.
 */
using static Bonetide.Game.PlayerWeaponID;

namespace Bonetide.Content;

/// <summary>Which template each object in the player's hands is made from.</summary>
public static class HandObjects
{
    /// <summary>
    /// Read in sections: "motion" by HandRig, "hands" by PlayerTemplate, and one named after the
    /// weapon id by HandRig.Finish, so renaming an enum member also changes the section looked up.
    /// </summary>
    public const string Tuning = "weapons.yaml";

    public static PlayerWeaponProvider Provider()
    {
        var provider = new PlayerWeaponProvider();
        // None is left out because Build would throw for it. The lambda puts off the building, so
        // an id without a template goes unnoticed here and throws only when its factory runs.
        foreach (var id in Enum.GetValues<PlayerWeaponID>().Where(id => id != None))
            provider.Add(id, () => Build(id));
        return provider;
    }

    /// <summary>The item that an object takes its look and its damage from.</summary>
    public static ItemData ItemOf(PlayerWeaponID id) =>
        id == tool_hook_water
            ? ItemOf(tool_hook)
            : ItemTable.Database.Items.First(item =>
                item.GetProperty(ItemPropertyNames.PlayerWeaponID)?.PlayerWeaponID == id
            );

    private static FPObject Build(PlayerWeaponID id) =>
        id switch
        {
            tool_hook or tool_hook_water => MeleeTemplates.Tool(id, MeleeStyle.Short),
            tool_hatchet or tool_hatchet_stone or tool_hatchet_stone_strong => MeleeTemplates.Tool(id, MeleeStyle.Axe),
            tool_pickaxe or tool_pickaxe_stone or tool_pickaxe_stone_strong => MeleeTemplates.Tool(
                id,
                MeleeStyle.Heavy
            ),
            tool_hammer => MeleeTemplates.Hammer(id),
            weapon_club_wooden or weapon_mace_bone => MeleeTemplates.Weapon(id, MeleeStyle.Heavy),
            weapon_knife_stone or weapon_knife_metal => MeleeTemplates.Weapon(id, MeleeStyle.Knife),
            weapon_sword_rusted or weapon_sword_saber => MeleeTemplates.Weapon(id, MeleeStyle.Sword),
            weapon_spear_wooden_melee or weapon_spear_stone_melee or weapon_spear_metal_melee => MeleeTemplates.Weapon(
                id,
                MeleeStyle.Spear
            ),
            weapon_bow_hunting => BowTemplates.Bow(id),
            weapon_crossbow_simple => BowTemplates.Crossbow(id),
            weapon_pistol_handmade or weapon_pistol_01 or weapon_pistol_epic_01 => FirearmTemplates.Pistol(id),
            weapon_muscet_handmade or weapon_muscet_lowquality or weapon_muscet_3barrel or weapon_muscet_epic_01 =>
                FirearmTemplates.Musket(id),
            _ => throw new ArgumentOutOfRangeException(nameof(id), id, "There is no template for it."),
        };
}
