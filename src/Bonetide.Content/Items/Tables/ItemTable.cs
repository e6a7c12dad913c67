namespace Bonetide.Content;

/// <summary>The item database that items.yaml describes, shared by every scene since definitions never change.</summary>
public static class ItemTable
{
    private const string File = "items.yaml";

    private static readonly Lazy<ItemDatabase> Loaded = new(() => Build(Table.Load<ItemCategoryRow[]>(File)));

    public static ItemDatabase Database => Loaded.Value;

    public static ItemDatabase Build(IReadOnlyList<ItemCategoryRow> categories)
    {
        var rows = categories.SelectMany(category => category.Items);
        var database = new ItemDatabase([
            .. categories.Select(category => new ItemCategory(
                category.Name,
                [.. category.Items.Select(row => row.ToItem(category))]
            )),
        ]);
        foreach (var (row, item) in rows.Zip(database.Items))
        {
            if (ItemRules.Problems(item, database).FirstOrDefault() is { } problem)
                throw row.Mistake(problem);
        }
        return database;
    }

    /// <summary>For other tables that name an item: fails at <paramref name="row"/> when there is no such item.</summary>
    public static ItemData Require(string name, TableRow row) =>
        Database.FindItemByName(name, out var item) ? item : throw row.Mistake($"\"{name}\" is no item");
}
