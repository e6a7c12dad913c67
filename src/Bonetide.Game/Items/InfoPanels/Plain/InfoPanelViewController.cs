namespace Bonetide.Game;

/// <summary>Fills the panel for things without a category.</summary>
public sealed class InfoPanelViewController : InfoPanelControllerBase<InfoPanelView, InfoPanelViewModel>
{
    protected override void Fill() => ShowDescription(View.Description);
}
