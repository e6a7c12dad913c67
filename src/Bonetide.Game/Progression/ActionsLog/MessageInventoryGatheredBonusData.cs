namespace Bonetide.Game;

/// <summary>The player mined items with a bonus hit.</summary>
public sealed record MessageInventoryGatheredBonusData(int CountItems, ItemData ItemData);
