namespace Bonetide.Game;

/// <summary>The selection of the inventory screen.</summary>
public sealed class InventoryPlayerViewModel : ItemScreenViewModel;
