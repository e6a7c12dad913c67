namespace Bonetide.Game;

/// <summary>What one slot of the hot bar shows, and whether it is the equipped one.</summary>
public readonly record struct HotBarCellData(CellData Cell, bool IsVisibleBorder);
