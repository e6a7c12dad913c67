namespace Bonetide.Game;

/// <summary>The item of the panel for things without a category.</summary>
public sealed class InfoPanelViewModel : InfoPanelModelBase;
