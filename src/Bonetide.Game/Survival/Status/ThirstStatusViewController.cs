namespace Bonetide.Game;

/// <summary>The controller of the icon that says the player is thirsty.</summary>
public sealed class ThirstStatusViewController : StatusIconViewController<ThirstStatusView>;
