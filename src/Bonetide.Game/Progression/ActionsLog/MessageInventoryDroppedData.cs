namespace Bonetide.Game;

/// <summary>The player dropped or spent items.</summary>
public sealed record MessageInventoryDroppedData(int CountItems, ItemData ItemData);
