namespace Bonetide.Game;

/// <summary>A crafted item was delivered.</summary>
public sealed record MessageInventoryCraftedData(int CountItems, ItemData ItemData);
