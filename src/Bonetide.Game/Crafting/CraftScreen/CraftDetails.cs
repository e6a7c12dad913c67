/*
 * Turns the model's selection into what the craft view shows beside its list. Draw looks up the
 * selected recipe, sets the craft, study and cancel buttons from it, and then fills each
 * ingredient cell. It only reads the model, the recipes and the carried items, so it has to be
 * called again after any of them changes.
 */
namespace Bonetide.Game;

/// <summary>Draws the ingredients and the action buttons for the craft screen's selection.</summary>
public sealed class CraftDetails(
    CraftViewModel model,
    Recipes recipes,
    ItemsDB items,
    CarriedItems carried,
    LocalizationModel localization
)
{
    public void Draw(CraftView view)
    {
        var selected = model.SelectedCell;
        var recipe = RecipeIn(selected);
        DrawButtons(view, recipe);
        view.SetIsVisibleCancelButton(selected.containerID == CraftViewModel.ContainerID.Queue);

        // With an ingredient selected, the buttons above were drawn for no recipe, but the
        // ingredients of the last chosen recipe stay on view.
        if (selected.containerID == CraftViewModel.ContainerID.Resource)
            recipe = RecipeIn(model.SelectedCellCraftLast);
        // The loop runs over the cells, not the ingredients: with four cells and two ingredients,
        // the last two are cleared.
        for (var cellId = 0; cellId < view.ResourceCells.Count; cellId++)
            view.ResourceCells[cellId].SetData(IngredientOf(recipe, cellId));
    }

    private ItemData? RecipeIn(CraftViewModel.CellInfo cell) =>
        cell.containerID == CraftViewModel.ContainerID.Craft ? items.GetItem(cell.itemId) : null;

    private void DrawButtons(CraftView view, ItemData? item)
    {
        var canCraft = item is not null && recipes.CanCraft(item);
        var canStudy = item is not null && recipes.CanStudy(item);
        var isLocked = item is not null && recipes.CraftModel.IsLocked(item);
        view.SetIsVisibleCraftButton(canCraft);
        // A selected recipe shows exactly one of the two craft buttons, and no recipe shows
        // neither.
        view.SetIsVisibleCraftDisableButton(item is not null && !canCraft);
        view.SetIsVisibleStudyButton(canStudy);
        view.SetIsVisibleStudyDisableButton(isLocked && !canStudy);
        view.SetShelterNeeded(isLocked ? ShelterNeededBy(item!) : null);
        // An unlocked recipe or none has no study price, so the one drawn last is left in the
        // view.
        if (!isLocked)
            return;
        var (name, amount) = Recipes.StudyCost(item!);
        view.SetStudyResource(items.GetItem(name).Icon, $"{amount}");
    }

    // Players count shelter levels from 1.
    private string? ShelterNeededBy(ItemData item) =>
        recipes.MissingShelterLevel(item) is { } level
            ? $"{localization.GetString(LocalizationKeyID.ShelterUpgradeMenu_Ship_Name)}: {localization.Format(LocalizationKeyID.LoseMenu_ShelterLvl, level + 1)}"
            : null;

    private ResourceCellData IngredientOf(ItemData? item, int cellId)
    {
        if (item is null || cellId >= item.Recipe.RequiredItems.Count)
            return ResourceCellData.Empty;
        var (name, needed) = item.Recipe.RequiredItems[cellId];
        var ingredient = items.GetItem(name);
        // A locked recipe has its amounts drawn faint, though they are still counted: holding 2 of
        // 5 reads "2/5" in faint red.
        var isActive = !recipes.CraftModel.IsLocked(item);
        return new ResourceCellData(
            ingredient.Id,
            cellId,
            ingredient.Icon,
            ResourceCellData.Amounts(carried.Count(ingredient.Id), needed, isActive),
            isActive,
            model.IsSelected(CraftViewModel.ContainerID.Resource, cellId)
        );
    }
}
