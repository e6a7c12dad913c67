namespace Bonetide.Game;

/// <summary>Serves the item database to the scene.</summary>
public sealed class ItemsDB(ItemDatabase itemDatabase) : Component
{
    public ItemDatabase ItemDatabase { get; } = itemDatabase;

    public ItemData GetItem(string name) => ItemDatabase.GetItemByName(name);

    public ItemData GetItem(int id) => ItemDatabase.GetItemById(id);
}
