namespace Bonetide.Game;

/// <summary>The controller of the icon that says the player is freezing.</summary>
public sealed class ColdStatusViewController : StatusIconViewController<ColdStatusView>;
