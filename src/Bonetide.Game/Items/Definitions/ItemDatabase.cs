/*
 * Flattens the categories into one list and indexes it by id and by name once, in the constructor.
 * The Get methods throw for an unknown key, and the Find methods return false, which suits ids
 * from saved records.
 */
using System.Diagnostics.CodeAnalysis;

namespace Bonetide.Game;

/// <summary>All item definitions, in their categories; of two with one id or name the earlier is found.</summary>
public sealed class ItemDatabase
{
    private readonly Dictionary<int, ItemData> _byId = [];
    private readonly Dictionary<string, ItemData> _byName = [];

    public ItemDatabase(params IReadOnlyList<ItemCategory> categories)
    {
        Categories = categories;
        Items = [.. categories.SelectMany(category => category.Items)];
        foreach (var item in Items)
        {
            // TryAdd keeps the first entry, so category order decides which duplicate wins. The
            // later one stays in Items and in its category, though a lookup by the shared key does
            // not reach it.
            _byId.TryAdd(item.Id, item);
            _byName.TryAdd(item.Name, item);
        }
    }

    public IReadOnlyList<ItemCategory> Categories { get; }

    /// <summary>Every definition, category by category.</summary>
    public IReadOnlyList<ItemData> Items { get; }

    public ItemData GetItemById(int id) =>
        _byId.GetValueOrDefault(id) ?? throw new KeyNotFoundException($"No item has the id {id}.");

    public ItemData GetItemByName(string name) =>
        _byName.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"No item is named \"{name}\".");

    public bool FindItemById(int id, [NotNullWhen(true)] out ItemData? itemData) => _byId.TryGetValue(id, out itemData);

    public bool FindItemByName(string name, [NotNullWhen(true)] out ItemData? itemData) =>
        _byName.TryGetValue(name, out itemData);
}
