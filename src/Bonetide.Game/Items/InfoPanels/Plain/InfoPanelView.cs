namespace Bonetide.Game;

/// <summary>An item's name and description.</summary>
public sealed class InfoPanelView : InfoPanelViewBase
{
    public Label Description { get; set; } = null!;
}
