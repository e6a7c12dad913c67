namespace Bonetide.Game;

/// <summary>The selection of the furnace's screen.</summary>
public sealed class FurnaceViewModel : ItemScreenViewModel;
