namespace Bonetide.Game;

/// <summary>The icon that says the player is freezing.</summary>
public sealed class ColdStatusView : ViewBase;
