namespace Bonetide.Game;

/// <summary>The icon that says the player is bleeding.</summary>
public sealed class BleedingView : ViewBase;
