namespace Bonetide.Game;

/// <summary>The badge that says that god mode is on.</summary>
public sealed class GodModeView : ViewBase;
