namespace Bonetide.Game;

/// <summary>The controller of the icon that says the player is poisoned.</summary>
public sealed class PoisoningViewController : StatusIconViewController<PoisoningView>;
