/*
 * Holds one settings object per feature for the life of the component and offers it in two ways:
 * through its own property, or through Get with an id. Both lead to the same instance, so a switch
 * changed through the property is seen through Get as well.
 */
namespace Bonetide.Game;

/// <summary>The fixed settings of each feature, by name or by id.</summary>
public sealed class RemoteSettingsModel : Component
{
    public InventoryRemoteSettings InventoryRemoteSettings { get; } = new();
    public CraftRemoteSettings CraftRemoteSettings { get; } = new();
    public CampFireRemoteSettings CampFireRemoteSettings { get; } = new();
    public FurnaceRemoteSettings FurnaceRemoteSettings { get; } = new();
    public HealthAddonRemoteSettings HealthAddonRemoteSettings { get; } = new();
    public WaterAddonRemoteSettings WaterAddonRemoteSettings { get; } = new();
    public FoodAddonRemoteSettings FoodAddonRemoteSettings { get; } = new();
    public BasicChestRemoteSettings BasicChestRemoteSettings { get; } = new();
    public FoodChestRemoteSettings FoodChestRemoteSettings { get; } = new();
    public MilitaryChestRemoteSettings MilitaryChestRemoteSettings { get; } = new();
    public PlayerThirstRemoteSettings PlayerThirstRemoteSettings { get; } = new();
    public AnimalRemoteSettings AnimalRemoteSettings { get; } = new();
    public LoomRemoteSettings LoomRemoteSettings { get; } = new();

    /// <summary>
    /// Built at the first lookup and then kept. Indexing throws KeyNotFoundException for an id
    /// without an entry, such as None, so callers must rule that out first.
    /// </summary>
    private Dictionary<RemoteSettingID, RemoteSettingsBase> MapRemoteSettings => field ??= Map();

    /// <summary>The record of the id as <typeparamref name="T"/>, or null when it is of another type.</summary>
    public T? Get<T>(RemoteSettingID id)
        where T : class => MapRemoteSettings[id] as T;

    /// <summary>
    /// A new feature needs its id, its property and its entry here. For instance, BasicChest read
    /// as IRemoteSettingsExpand gives the chest's settings, while Inventory read so gives null, as
    /// its type lacks that interface.
    /// </summary>
    private Dictionary<RemoteSettingID, RemoteSettingsBase> Map() =>
        new()
        {
            [RemoteSettingID.Inventory] = InventoryRemoteSettings,
            [RemoteSettingID.Craft] = CraftRemoteSettings,
            [RemoteSettingID.CampFire] = CampFireRemoteSettings,
            [RemoteSettingID.Furnace] = FurnaceRemoteSettings,
            [RemoteSettingID.HealthAddon] = HealthAddonRemoteSettings,
            [RemoteSettingID.WaterAddon] = WaterAddonRemoteSettings,
            [RemoteSettingID.FoodAddon] = FoodAddonRemoteSettings,
            [RemoteSettingID.BasicChest] = BasicChestRemoteSettings,
            [RemoteSettingID.FoodChest] = FoodChestRemoteSettings,
            [RemoteSettingID.MilitaryChest] = MilitaryChestRemoteSettings,
            [RemoteSettingID.PlayerThirst] = PlayerThirstRemoteSettings,
            [RemoteSettingID.AnimalSettings] = AnimalRemoteSettings,
            [RemoteSettingID.Loom] = LoomRemoteSettings,
        };
}
