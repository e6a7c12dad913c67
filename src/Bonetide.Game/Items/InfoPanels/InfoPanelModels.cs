/*
 * Maps an item's category to a panel ID and puts the item into the model which that panel's
 * controller reads. Prepare doesn't show anything: its caller shows the view with the returned ID.
 * Each model keeps just the last item prepared for it.
 */
namespace Bonetide.Game;

/// <summary>Leads from an item's category to its panel and that panel's model.</summary>
public sealed class InfoPanelModels : Component
{
    [Inject]
    public ViewsSystem ViewsSystem { get; private set; } = null!;

    [Inject]
    public InfoPanelViewModel InfoPanelViewModel { get; private set; } = null!;

    [Inject]
    public InfoPanelDefenceViewModel InfoPanelDefenceViewModel { get; private set; } = null!;

    [Inject]
    public InfoPanelMedicineViewModel InfoPanelMedicineViewModel { get; private set; } = null!;

    [Inject]
    public InfoPanelFoodViewModel InfoPanelFoodViewModel { get; private set; } = null!;

    [Inject]
    public InfoPanelWeaponViewModel InfoPanelWeaponViewModel { get; private set; } = null!;

    [Inject]
    public InfoPanelToolViewModel InfoPanelToolViewModel { get; private set; } = null!;

    /// <summary>Hands the item to its panel's model and names the panel; null for an item that has none.</summary>
    public ViewConfigID? Prepare(ItemData item)
    {
        // An item without the category property takes the null arm and gets the plain panel. A
        // category not listed here gives null and leaves the models as they were.
        return item.GetProperty(ItemPropertyNames.ItemCategory)?.ItemCategoryID switch
        {
            null => Fill(InfoPanelViewModel, ViewConfigID.InfoPanel),
            ItemCategoryID.Defence => Fill(InfoPanelDefenceViewModel, ViewConfigID.InfoPanelDefence),
            ItemCategoryID.Medicine => Fill(InfoPanelMedicineViewModel, ViewConfigID.InfoPanelMedicine),
            ItemCategoryID.Food => Fill(InfoPanelFoodViewModel, ViewConfigID.InfoPanelFood),
            ItemCategoryID.Weapon => Fill(InfoPanelWeaponViewModel, ViewConfigID.InfoPanelWeapon),
            ItemCategoryID.Tool => Fill(InfoPanelToolViewModel, ViewConfigID.InfoPanelTool),
            _ => null,
        };

        ViewConfigID Fill(InfoPanelModelBase model, ViewConfigID panel)
        {
            // Must happen before the panel is shown, because its controller reads the model's
            // ItemData as soon as it fills the view.
            model.ItemData = item;
            return panel;
        }
    }
}
