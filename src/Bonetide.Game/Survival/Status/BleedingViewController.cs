namespace Bonetide.Game;

/// <summary>The controller of the icon that says the player is bleeding.</summary>
public sealed class BleedingViewController : StatusIconViewController<BleedingView>;
