/*
 * Names the keys under which PlayerWeaponProvider holds its object templates. Values are implicit
 * and follow the order, from None at 0 to weapon_sword_saber at 27, so inserting or moving a name
 * renumbers those after it; one added at the end shifts nothing.
 */
namespace Bonetide.Game;

/// <summary>The first-person object that an item becomes in the player's hand.</summary>
public enum PlayerWeaponID
{
    None,
    tool_hook,
    tool_hook_water,
    tool_hammer,
    tool_hatchet,
    tool_hatchet_stone,
    tool_hatchet_stone_strong,
    tool_pickaxe,
    tool_pickaxe_stone,
    tool_pickaxe_stone_strong,
    weapon_club_wooden,
    weapon_crossbow_simple,
    weapon_bow_hunting,
    weapon_knife_metal,
    weapon_knife_stone,
    weapon_mace_bone,
    weapon_muscet_3barrel,
    weapon_muscet_epic_01,
    weapon_muscet_handmade,
    weapon_pistol_handmade,
    weapon_pistol_01,
    weapon_pistol_epic_01,
    weapon_spear_metal_melee,
    weapon_muscet_lowquality,
    weapon_spear_stone_melee,
    weapon_spear_wooden_melee,
    weapon_sword_rusted,
    weapon_sword_saber,
}
