namespace Bonetide.Game;

/// <summary>The icon that says the player is hungry.</summary>
public sealed class HungerStatusView : ViewBase;
