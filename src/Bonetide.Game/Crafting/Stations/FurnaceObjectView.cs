namespace Bonetide.Game;

/// <summary>The furnace's fire in its hearth.</summary>
public sealed class FurnaceObjectView : FireObjectView;
