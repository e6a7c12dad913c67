/*
 * Turns loot rules as written in a table into the game's spawn settings. ToRule picks the
 * generator by which of Item, OneOf and Categories is set, checks the names against the item
 * table, and has CountOf read the amounts. No source, two sources, an unknown name or an
 * unreadable count throws the row's Mistake.
 */
using static Bonetide.Game.CellSpawnSettings;

namespace Bonetide.Content;

/// <summary>A loot rule as a table writes it: an item, one of several, or one from some categories.</summary>
public sealed class LootRuleRow : TableRow
{
    public string? Item { get; set; }

    /// <summary>Candidates, each with its count.</summary>
    public Dictionary<string, string>? OneOf { get; set; }
    public string[]? Categories { get; set; }

    /// <summary>"3", a range such as "2-5", or a share of a full stack such as "25%".</summary>
    public string Count { get; set; } = "1";

    /// <summary>
    /// Converts the rows at once, so a mistake in any of them surfaces here.
    /// </summary>
    public static CellSpawnSettings[] ToRules(IEnumerable<LootRuleRow> rows) => [.. rows.Select(row => row.ToRule())];

    public CellSpawnSettings ToRule() =>
        new()
        {
            GeneratorType = (Item, OneOf, Categories) switch
            {
                (not null, null, null) => GenerateID.ConcreteItem,
                (null, not null, null) => GenerateID.RandomFromItems,
                (null, null, [_]) => GenerateID.RandomFromCategory,
                (null, null, not null) => GenerateID.RandomFromCategories,
                _ => throw Mistake("a loot rule has exactly one of item, oneOf and categories"),
            },
            ItemName = Item is null ? "" : ItemTable.Require(Item, this).Name,
            Items =
            [
                .. OneOf?.Select(row => new ItemSettings(ItemTable.Require(row.Key, this).Name, CountOf(row.Value)))
                    ?? [],
            ],
            CategoryName = string.Join(' ', Categories?.Select(RequireCategory) ?? []),
            Count = CountOf(Count),
        };

    /// <summary>
    /// Hands the name back unchanged, so that it can check the names inside the Select that joins
    /// them with spaces.
    /// </summary>
    private string RequireCategory(string name) =>
        ItemTable.Database.Categories.Any(category => category.Name == name)
            ? name
            : throw Mistake($"\"{name}\" is no item category");

    /// <summary>
    /// "25%" has no dash and ends in a percent sign, giving 0.25; "3" gives a fixed 3; "2-5" gives
    /// a range with both ends. "5-2" fails the guard and falls through to the mistake. "-3" splits
    /// into an empty part and "3", so negative counts are refused too.
    /// </summary>
    private CountRule CountOf(string text)
    {
        return text.Split('-') switch
        {
            [[.. var percent, '%']] => new(CountID.PercentOfMaxStack, CountPercent: Number(percent) / 100f),
            [var count] => new(CountID.Count, Number(count)),
            [var min, var max] when Number(min) <= Number(max) => new(
                CountID.RandomFromRange,
                CountMin: Number(min),
                CountMax: Number(max)
            ),
            _ => throw Mistake($"\"{text}\" is no count"),
        };

        int Number(string digits) =>
            int.TryParse(digits, out var number) ? number : throw Mistake($"\"{text}\" is no count");
    }
}
