namespace Bonetide.Content;

/// <summary>The items' models by item name, at their real size in metres.</summary>
public static class ItemMeshes
{
    public static IEnumerable<string> Names => ItemArtTable.All.Select(art => art.Name);

    /// <summary>Tools and weapons have their grip at the origin and their edge or muzzle toward +Z; the rest stand on the origin.</summary>
    public static Shape Of(string itemName) => ItemArtTable.Of(itemName).Model;

    /// <summary>The model as it rests on the ground at the origin.</summary>
    public static Shape Lying(string itemName) => ItemArtTable.Of(itemName).Lying;
}
