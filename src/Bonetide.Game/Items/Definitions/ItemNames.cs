/*
 * Gives code constants to look items up by; ItemDatabase compares names case-sensitively, so
 * "Wood" needs its capital, and a name without a definition throws in GetItemByName.
 */
namespace Bonetide.Game;

/// <summary>The items that the rules refer to by name.</summary>
public static class ItemNames
{
    public const string Hook = "tool_hook";
    public const string StoneHatchet = "tool_hatchet_stone";
    public const string Blueprint = "blueprint_base";
    public const string Campfire = "items_campfire";
    public const string Furnace = "items_furnace";
    public const string Loom = "items_loom";
    public const string Wood = "Wood";
    public const string Sugarcane = "resource_sugarcane";
}
