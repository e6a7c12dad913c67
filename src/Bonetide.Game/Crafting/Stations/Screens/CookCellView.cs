namespace Bonetide.Game;

/// <summary>A slot of the campfire or the furnace.</summary>
public sealed class CookCellView : StationCellView;
