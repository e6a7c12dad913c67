/*
 * Shows the description and the health value behind a plus sign; an absent value reads +0.
 */
namespace Bonetide.Game;

/// <summary>Fills the defence panel.</summary>
public sealed class InfoPanelDefenceViewController
    : InfoPanelControllerBase<InfoPanelDefenceView, InfoPanelDefenceViewModel>
{
    protected override void Fill()
    {
        ShowDescription(View.Description);
        View.HealthText.Text = $"+{Model.HealthValue}";
    }
}
