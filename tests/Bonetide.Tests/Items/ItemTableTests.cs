/*
 * Checks the item table against the enums that refer to it, then checks that a faulty row is
 * refused with its place in the file. The second test parses a one-item table from text outside
 * the expected throw, so the complaint has to come from the build and not from the parse.
 */
namespace Bonetide.Tests;

public sealed class ItemTableTests
{
    [Fact]
    public void EveryNamedItemAndEveryHandObjectIsInTheTable()
    {
        var items = ItemTable.Database.Items;
        var named = Enum.GetValues<LocalizationKeyID>().Where(key => $"{key}".EndsWith("_DisplayName"));
        // Enum.GetValues gives its values in order already, so only the table's side is sorted. An
        // item listed twice fails as a missing one does.
        Assert.Equal(named, items.Select(item => item.DisplayNameKeyID).Order());
        // An item without the property yields the enum's zero value, which therefore never counts
        // as missing.
        var held = items.Select(item => item.GetProperty(ItemPropertyNames.PlayerWeaponID)?.PlayerWeaponID ?? default);
        Assert.Equal([PlayerWeaponID.tool_hook_water], Enum.GetValues<PlayerWeaponID>().Except(held));
    }

    [Theory]
    [InlineData("", "no \"Priority\"")]
    [InlineData("stack: 5, properties: { Priority: 1 }", "never merge")]
    [InlineData("properties: { Priority: high }", "no Int")]
    [InlineData("properties: { Priority: 1, Hunger Change: 5 }", "no \"ConsumeTime\"")]
    [InlineData("properties: { Priority: 1, Durability: 5, Repair count: 3, Repair time: 2 }", "needs a recipe")]
    [InlineData(
        "properties: { Priority: 1 }, recipe: { tab: Items, seconds: 1, needs: { Stoen: 1 } }",
        "\"Stoen\", which is no item"
    )]
    public void AMistakeIsNamedWithItsLine(string keys, string complaint)
    {
        var rows = Table.Parse<ItemCategoryRow[]>(
            "items.yaml",
            $"- name: All\n  items:\n    - {{ id: 1, name: Wood, {keys} }}"
        );
        var mistake = Assert.Throws<ContentException>(() => ItemTable.Build(rows));
        // The item sits on the third line of the text above, after the name and items lines.
        Assert.StartsWith("items.yaml:3: ", mistake.Message);
        Assert.Contains(complaint, mistake.Message);
    }
}
