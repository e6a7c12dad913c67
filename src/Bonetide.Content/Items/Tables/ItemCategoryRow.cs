namespace Bonetide.Content;

/// <summary>A category as the item table writes it.</summary>
public sealed class ItemCategoryRow : ItemPropertiesRow
{
    public ItemRow[] Items { get; set; } = [];
}
