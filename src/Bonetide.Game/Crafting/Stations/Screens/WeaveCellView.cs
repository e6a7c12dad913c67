namespace Bonetide.Game;

/// <summary>A slot of the loom.</summary>
public sealed class WeaveCellView : StationCellView;
