namespace Bonetide.Game;

/// <summary>The selection of the loot screen.</summary>
public sealed class InventoryLootViewModel : ItemScreenViewModel;
