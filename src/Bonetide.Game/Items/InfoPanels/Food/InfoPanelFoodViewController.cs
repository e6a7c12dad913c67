/*
 * Shows the food's two abilities and passes its health, hunger and thirst changes to the view.
 */
namespace Bonetide.Game;

/// <summary>Fills the food panel.</summary>
public sealed class InfoPanelFoodViewController : InfoPanelControllerBase<InfoPanelFoodView, InfoPanelFoodViewModel>
{
    protected override void Fill()
    {
        ShowAbilities(View);
        View.SetValues(Model.HealthValue, Model.HungerValue, Model.ThirstValue);
    }
}
