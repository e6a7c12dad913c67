namespace Bonetide.Game;

/// <summary>The selection of the loom's screen.</summary>
public sealed class LoomViewModel : ItemScreenViewModel;
