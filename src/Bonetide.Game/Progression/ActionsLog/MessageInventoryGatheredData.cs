namespace Bonetide.Game;

/// <summary>The player picked up or mined items.</summary>
public sealed record MessageInventoryGatheredData(int CountItems, ItemData ItemData);
