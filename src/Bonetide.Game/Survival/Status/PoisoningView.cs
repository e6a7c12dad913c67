namespace Bonetide.Game;

/// <summary>The icon that says the player is poisoned.</summary>
public sealed class PoisoningView : ViewBase;
