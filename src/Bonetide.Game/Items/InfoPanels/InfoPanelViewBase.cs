namespace Bonetide.Game;

/// <summary>What every information panel has.</summary>
public abstract class InfoPanelViewBase : ViewBase
{
    public Label NameText { get; set; } = null!;
    public Image Icon { get; set; } = null!;

    /// <summary>Fills the room of a description that the item does not have.</summary>
    public Widget Decor { get; set; } = null!;
}
