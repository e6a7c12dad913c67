namespace Bonetide.Game;

/// <summary>The item that a resource gives.</summary>
public sealed record LootItem(string ItemName);
