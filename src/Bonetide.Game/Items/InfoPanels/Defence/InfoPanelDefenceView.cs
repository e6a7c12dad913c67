namespace Bonetide.Game;

/// <summary>A defence's name, strength and description.</summary>
public sealed class InfoPanelDefenceView : InfoPanelViewBase
{
    public Label HealthText { get; set; } = null!;
    public Label Description { get; set; } = null!;
}
