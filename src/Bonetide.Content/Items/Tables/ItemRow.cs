/*
 * Builds the game's item definition from a row and the category it stands in. ToItem merges the
 * properties of both, resolves texts and icon by the item's name, and turns the amounts for
 * crafting and studying into cost lists. A missing text or model throws the row's Mistake.
 */
namespace Bonetide.Content;

/// <summary>An item as the item table writes it.</summary>
public sealed class ItemRow : ItemPropertiesRow
{
    public int Id { get; set; }
    public int Stack { get; set; } = 1;
    /// <summary>
    /// Null makes the item uncraftable. ToItem still sets a bare recipe then, because ItemRules
    /// reads the ingredients of every item.
    /// </summary>
    public RecipeRow? Recipe { get; set; }
    public Dictionary<string, int> Study { get; set; } = [];
    public WorldObjectID DropsAs { get; set; } = WorldObjectID.Bag_Pickup;

    public ItemData ToItem(ItemCategoryRow category)
    {
        // DistinctBy keeps the first of each name, so the item's own value beats its category's: 5
        // on the item and 2 on the category gives 5.
        ItemProperty.Value[] values = [.. Values().Concat(category.Values()).DistinctBy(value => value.Name)];
        return new ItemData
        {
            Name = Name,
            Id = Id,
            Category = category.Name,
            DisplayNameKeyID = TextKey("DisplayName"),
            DescriptionKeyID = TextKey("Description"),
            Icon = ItemMeshes.Names.Contains(Name) ? ItemIcons.Of(Name) : throw Mistake($"{Name} has no model"),
            WorldObjectID = DropsAs,
            StackSize = Stack,
            PropertyValues = values,
            IsBuildable = values.Any(value => value.Name == ItemPropertyNames.IsPlaceable),
            IsCraftable = Recipe is not null,
            Recipe = Recipe is null
                ? new()
                : new()
                {
                    CategoryID = Recipe.Tab,
                    Duration = Recipe.Seconds,
                    RequiredItems = Cost(Recipe.Needs),
                },
            IsUnlockable = Study.Count > 0,
            UnlockablesItems = Cost(Study),
        };
    }

    private static RequiredItem[] Cost(Dictionary<string, int> amounts) =>
        [.. amounts.Select(line => new RequiredItem(line.Key, line.Value))];

    /// <summary>
    /// Builds the key from the item's name, so a row named Rope needs the enum members
    /// Rope_DisplayName and Rope_Description.
    /// </summary>
    private LocalizationKeyID TextKey(string suffix) =>
        Enum.TryParse<LocalizationKeyID>($"{Name}_{suffix}", out var key)
            ? key
            : throw Mistake($"there is no text {Name}_{suffix}");

    public sealed record RecipeRow(CraftViewModel.CategoryID Tab, int Seconds, Dictionary<string, int> Needs);
}
