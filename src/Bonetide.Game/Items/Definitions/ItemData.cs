using System.Diagnostics.CodeAnalysis;

namespace Bonetide.Game;

/// <summary>The definition of one kind of item; it never changes while the game runs.</summary>
public sealed class ItemData
{
    public required string Name { get; init; }

    /// <summary>What saves store in place of the name.</summary>
    public int Id { get; init; }
    public string Category { get; init; } = "";
    public LocalizationKeyID DisplayNameKeyID { get; init; }
    public LocalizationKeyID DescriptionKeyID { get; init; }

    /// <summary>What a dropped stack lies in.</summary>
    public WorldObjectID WorldObjectID { get; init; } = WorldObjectID.Bag_Pickup;
    public Sprite? Icon { get; init; }
    public int StackSize { get; init; } = 1;
    public IReadOnlyList<ItemProperty.Value> PropertyValues { get; init; } = [];
    public bool IsBuildable { get; init; }
    public bool IsCraftable { get; init; }
    public Recipe Recipe { get; init; } = new();

    /// <summary>True when the recipe has to be studied first, at the cost of <see cref="UnlockablesItems"/>.</summary>
    public bool IsUnlockable { get; init; }
    public IReadOnlyList<RequiredItem> UnlockablesItems { get; init; } = [];

    public bool IsHasProperty(string name) => GetProperty(name) is not null;

    public ItemProperty.Value? GetProperty(string name) => ItemProperty.Find(PropertyValues, name);

    public bool TryGetProperty(string name, [NotNullWhen(true)] out ItemProperty.Value? propertyValue) =>
        (propertyValue = GetProperty(name)) is not null;

    public override string ToString() => Name;
}
