/*
 * Shows the abilities, an icon for the tool's use, and bars for damage and durability.
 */
namespace Bonetide.Game;

/// <summary>Fills the tool panel.</summary>
public sealed class InfoPanelToolViewController : InfoPanelControllerBase<InfoPanelToolView, InfoPanelToolViewModel>
{
    protected override void Fill()
    {
        ShowAbilities(View);
        // Exactly one icon is visible: wood wins if both powers exist, and gather means neither
        // does.
        View.WoodIcon.Visible = Model.MiningWood is not null;
        View.StoneIcon.Visible = Model is { MiningWood: null, MiningStone: not null };
        View.GatherIcon.Visible = Model.ToolDamage is null;
        View.MiningBar.Show(Model.ToolDamage);
        View.DurabilityBar.Show(Model.ToolDurability);
    }
}
