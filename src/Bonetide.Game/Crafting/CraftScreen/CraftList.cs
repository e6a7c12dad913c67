/*
 * Keeps one cell view for each recipe of the model's selected category. Show rebuilds the list and
 * is needed after the tab changes, while Redraw only refreshes the cells that exist. A press goes
 * through Select into the model.
 */
namespace Bonetide.Game;

/// <summary>Fills the craft screen's list with the recipes of the chosen tab.</summary>
public sealed class CraftList(CraftViewModel model, Recipes recipes, ViewsSystem views, LocalizationModel localization)
{
    private readonly List<CraftCellView> _cells = [];
    private readonly List<ItemData> _items = [];

    public IReadOnlyList<CraftCellView> Cells => _cells;

    public void Show(Transform container)
    {
        // Clearing first keeps a second Show from adding the new recipes after the old ones.
        Hide();
        _items.AddRange(recipes.Of(model.CategorySelected));
        while (_cells.Count < _items.Count)
        {
            var cell = views.Show<CraftCellView>(ViewConfigID.CraftCell, container);
            cell.OnPointDown_ += OnPointDown;
            _cells.Add(cell);
        }
        Redraw();
    }

    public void Hide()
    {
        foreach (var cell in _cells)
        {
            cell.OnPointDown_ -= OnPointDown;
            views.Hide(cell);
        }
        _cells.Clear();
        _items.Clear();
    }

    public void Redraw()
    {
        // The two lists run in step: cell 3 shows item 3, and that index is also its CellId.
        for (var cellId = 0; cellId < _cells.Count; cellId++)
            _cells[cellId].SetData(DataOf(_items[cellId], cellId));
    }

    /// <summary>
    /// Finds only recipes of the tab on show, and gives null for others.
    /// </summary>
    public CraftCellView? CellOf(int itemId) => _cells.Find(cell => cell.ItemId == itemId);

    /// <summary>
    /// Changes the model alone and redraws nothing itself.
    /// </summary>
    public void Select(CraftCellView cell) =>
        model.SelectCell(CraftViewModel.ContainerID.Craft, cell.CellId, cell.ItemId);

    private void OnPointDown(CraftCellView cell, PointerEvent pointer) => Select(cell);

    private CraftCellData DataOf(ItemData item, int cellId) =>
        new(
            item.Id,
            cellId,
            item.Icon,
            localization.GetString(item.DisplayNameKeyID),
            IsLocked: recipes.CraftModel.IsLocked(item),
            IsCanUnlock: recipes.CanAffordStudy(item),
            IsEpic: item.IsHasProperty(ItemPropertyNames.IsEpic),
            IsActive: recipes.CanCraft(item),
            IsSelected: model.IsSelected(CraftViewModel.ContainerID.Craft, cellId)
        );
}
