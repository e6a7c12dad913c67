/*
 * Turns a chest's expansion group into the key of its settings in RemoteSettingsModel; any other
 * group gives None, which has no entry there.
 */
namespace Bonetide.Game;

/// <summary>Leads from a chest's expansion group to its settings.</summary>
public sealed class ExpandRemoteSettings : Component
{
    public RemoteSettingID Get(ExpandGroup group) =>
        group switch
        {
            ExpandGroup.loot_container_chest_basic => RemoteSettingID.BasicChest,
            ExpandGroup.loot_container_chest_food => RemoteSettingID.FoodChest,
            ExpandGroup.loot_container_militarybox => RemoteSettingID.MilitaryChest,
            _ => RemoteSettingID.None,
        };
}
