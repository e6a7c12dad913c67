using System.Diagnostics.CodeAnalysis;

namespace Bonetide.Game;

/// <summary>The rule that fills one cell of a loot box, or makes one drop.</summary>
public sealed class CellSpawnSettings
{
    /// <summary>How the kind of item is chosen; every candidate is equally likely.</summary>
    public enum GenerateID
    {
        EmptyItem,
        RandomFromAll,
        RandomFromCategory,
        RandomFromItems,
        ConcreteItem,
        RandomFromCategories,
    }

    public enum CountID
    {
        None = -1,
        One,
        Count,
        RandomFromRange,
        PercentOfMaxStack,
    }

    public GenerateID GeneratorType { get; init; }

    /// <summary>The candidates of <see cref="GenerateID.RandomFromItems"/>.</summary>
    public IReadOnlyList<ItemSettings> Items { get; init; } = [];
    public string ItemName { get; init; } = "";

    /// <summary>One category's name, or a text that contains the names of several.</summary>
    public string CategoryName { get; init; } = "";
    public CountRule Count { get; init; } = new(CountID.One);

    /// <summary>Null when no candidate is left; the kinds in <paramref name="excepts"/> are never chosen.</summary>
    public SavableItem? GenerateItem(
        ItemDatabase itemDatabase,
        RandomSource random,
        IEnumerable<ItemData>? excepts = null
    )
    {
        var taken = excepts?.Select(item => item.Name).ToHashSet() ?? [];
        var candidates = Candidates(itemDatabase).Where(row => !taken.Contains(row.Item)).ToList();
        if (candidates.Count == 0)
            return null;
        var chosen = random.Pick(candidates);
        if (!itemDatabase.FindItemByName(chosen.Item, out var data))
            return null;
        var rule = chosen.Count is { Type: not CountID.None } own ? own : Count;
        return new SavableItem(data) { Count = Math.Min(rule.Draw(data.StackSize, random), data.StackSize) };
    }

    public bool TryGenerateItem(
        ItemDatabase itemDatabase,
        RandomSource random,
        [NotNullWhen(true)] out SavableItem? item,
        IEnumerable<ItemData>? excepts = null
    ) => (item = GenerateItem(itemDatabase, random, excepts)) is not null;

    /// <summary>Everything that the rule can give.</summary>
    public IEnumerable<ItemSettings> Candidates(ItemDatabase database) =>
        GeneratorType switch
        {
            GenerateID.RandomFromAll => RowsOf(database.Categories),
            GenerateID.RandomFromCategory => RowsOf(
                database.Categories.Where(each => each.Name == CategoryName).Take(1)
            ),
            GenerateID.RandomFromCategories => RowsOf(
                database.Categories.Where(each => CategoryName.Contains(each.Name))
            ),
            GenerateID.RandomFromItems => Items,
            GenerateID.ConcreteItem => [new ItemSettings(ItemName)],
            _ => [],
        };

    private static IEnumerable<ItemSettings> RowsOf(IEnumerable<ItemCategory> categories) =>
        categories.SelectMany(category => category.Items).Distinct().Select(item => new ItemSettings(item.Name));

    /// <summary>One candidate; without a count rule of its own it takes the cell's.</summary>
    public sealed record ItemSettings(string Item, CountRule? Count = null);

    /// <summary>How many come out. The range includes both ends; a percent of 1 is a full stack.</summary>
    public sealed record CountRule(
        CountID Type,
        int Count = 0,
        int CountMin = 0,
        int CountMax = 0,
        float CountPercent = 0
    )
    {
        public int Draw(int stackSize, RandomSource random) =>
            Type switch
            {
                CountID.Count => Count,
                CountID.RandomFromRange => random.Range(CountMin, CountMax + 1),
                CountID.PercentOfMaxStack => Math.Max(1, (int)(CountPercent * stackSize)),
                _ => 1,
            };
    }
}
