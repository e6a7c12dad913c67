namespace Bonetide.Game;

/// <summary>The items that a container starts with.</summary>
public sealed class ItemsList : List<ItemMeta>
{
    /// <summary>What does not fit is left out.</summary>
    public void AddTo(ItemsContainer container, ItemsDB itemsDB)
    {
        foreach (var (name, count) in this)
            container.AddItems(itemsDB.GetItem(name).Id, count);
    }
}
