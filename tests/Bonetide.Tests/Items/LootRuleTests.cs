/*
 * Checks what a loot rule, parsed from its table form, draws from the item table. Each case draws
 * a hundred times from one random source, then compares the distinct names and counts with
 * everything the rule may give, so both a missing and a surplus outcome fail.
 */
namespace Bonetide.Tests;

public sealed class LootRuleTests
{
    /// <summary>
    /// A count of 50 apples comes out as 20, and 25% of that 20 is 5, while 1% still gives 1 and
    /// not 0.
    /// </summary>
    [Theory]
    [InlineData("{ item: food_apple, count: 2-5 }", "food_apple", new[] { 2, 3, 4, 5 })]
    [InlineData("{ item: food_apple, count: 50 }", "food_apple", new[] { 20 })]
    [InlineData("{ item: food_apple, count: 1% }", "food_apple", new[] { 1 })]
    [InlineData("{ oneOf: { Wood: 3, Stone: 4, food_apple: 25% } }", "Stone food_apple", new[] { 4, 5 })]
    [InlineData(
        "{ categories: [Spoiled, Blueprints] }",
        "blueprint_base blueprint_epic food_apple_rotten food_banane_rotten",
        new[] { 1 }
    )]
    [InlineData("{ item: Wood }", "", new int[0])]
    public void ARuleGivesAllOfItsRangeAndNothingThatIsExcepted(string yaml, string names, int[] counts)
    {
        var rule = Table.Parse<LootRuleRow>("loot.yaml", yaml).ToRule();
        var random = new RandomSource(1);
        // Wood is passed as the exception: the last case gives nothing at all, and oneOf chooses
        // only between the other two.
        ItemData[] held = [ItemTable.Database.GetItemByName("Wood")];
        var items = Enumerable
            .Range(0, 100)
            .Select(_ => rule.GenerateItem(ItemTable.Database, random, held))
            .OfType<SavableItem>()
            .ToList();
        // Draws that gave null were dropped by OfType, so a rule that gives nothing ends as an
        // empty string.
        Assert.Equal(names, string.Join(' ', items.Select(item => item.Name).Distinct().Order(StringComparer.Ordinal)));
        Assert.Equal(counts, items.Select(item => item.Count).Distinct().Order());
    }

    [Fact]
    public void AnUnknownCategoryGivesNothing()
    {
        var rule = new CellSpawnSettings
        {
            GeneratorType = CellSpawnSettings.GenerateID.RandomFromCategory,
            CategoryName = "Jewels",
        };
        Assert.Null(rule.GenerateItem(ItemTable.Database, new RandomSource(1)));
    }
}
