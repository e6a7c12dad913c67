namespace Bonetide.Content;

/// <summary>The items' icons by item name.</summary>
public static class ItemIcons
{
    public static Sprite Of(string itemName) => ItemArtTable.Of(itemName).Icon;
}
