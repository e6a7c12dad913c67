/*
 * Shows the two abilities and the healing behind a plus sign; an absent value reads +0.
 */
namespace Bonetide.Game;

/// <summary>Fills the medicine panel.</summary>
public sealed class InfoPanelMedicineViewController
    : InfoPanelControllerBase<InfoPanelMedicineView, InfoPanelMedicineViewModel>
{
    protected override void Fill()
    {
        ShowAbilities(View);
        View.HealthText.Text = $"+{Model.HealthValue}";
    }
}
