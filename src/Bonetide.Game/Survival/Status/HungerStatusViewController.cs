namespace Bonetide.Game;

/// <summary>The controller of the icon that says the player is hungry.</summary>
public sealed class HungerStatusViewController : StatusIconViewController<HungerStatusView>;
