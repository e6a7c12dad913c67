namespace Bonetide.Game;

/// <summary>The icon that says the player is thirsty.</summary>
public sealed class ThirstStatusView : ViewBase;
