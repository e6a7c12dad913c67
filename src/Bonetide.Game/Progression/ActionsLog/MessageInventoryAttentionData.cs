namespace Bonetide.Game;

/// <summary>The player needs an item for what they just tried.</summary>
public sealed record MessageInventoryAttentionData(ItemData ItemData);
