namespace Bonetide.Game;

/// <summary>The furnace's screen.</summary>
public sealed class FurnaceView : FireScreenView;
