namespace Bonetide.Game;

/// <summary>Serves the item database to the scene.</summary>
public sealed class ItemsDB(ItemDatabase itemDatabase) : Component
{
    public ItemDatabase ItemDatabase { get; } = itemDatabase;

    public ItemData GetItem(string name) => ItemDatabase.GetItemByName(name);

    public ItemData GetItem(int id) => ItemDatabase.GetItemById(id);

    /// <summary>The item of an id that a record holds; null, and logged, for an id that no item has (any more).</summary>
    public ItemData? FindSaved(int id, string record)
    {
        if (ItemDatabase.FindItemById(id, out var item))
            return item;
        Log.Error($"The record {record} holds the unknown item id {id}, which is left out.");
        return null;
    }
}
