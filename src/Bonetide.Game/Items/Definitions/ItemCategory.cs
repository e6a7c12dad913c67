namespace Bonetide.Game;

/// <summary>A named group of item definitions, which loot rules can draw from.</summary>
public sealed record ItemCategory(string Name, IReadOnlyList<ItemData> Items);
