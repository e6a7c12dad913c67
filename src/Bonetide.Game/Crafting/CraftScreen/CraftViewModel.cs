/*
 * Remembers what is selected on the craft screen, and notifies listeners when it changes.
 * SelectCell, RemoveSelectCell and SelectCategory all end in SetSelectedCell, which updates the
 * current, previous and per-tab selections before raising OnChangeSelected. The selection lasts as
 * long as this component, while the highest shelter level is kept in a stored record that OnEnable
 * loads.
 */
namespace Bonetide.Game;

/// <summary>The craft screen's tab and selection, and the highest shelter level that was ever reached.</summary>
public sealed class CraftViewModel : Component
{
    private readonly Data _data = new() { UUID = "CraftScreen" };

    public event Action? OnChangeCatgory;
    public event Action<CellInfo>? OnChangeSelected;

    /// <summary>The tab that a recipe is listed under.</summary>
    public enum CategoryID
    {
        /// <summary>
        /// Also stands for the tab of all recipes, which SelectAll in the controller chooses.
        /// </summary>
        None,
        Tools,
        Items,
        Weapons,
        Defence,
        Medical,
    }

    public enum ContainerID
    {
        None,
        Craft,
        Queue,
        Resource,
    }

    [Inject]
    public StorageModel StorageModel { get; private set; } = null!;

    public CategoryID CategorySelected { get; private set; }
    public CategoryID CategorySelectedLast { get; private set; }
    public CellInfo SelectedCell { get; private set; }
    public CellInfo SelectedCellLast { get; private set; }

    /// <summary>The recipe that was last left, whose ingredients stay on show while one of them is selected.</summary>
    public CellInfo SelectedCellCraftLast { get; private set; }
    /// <summary>
    /// The recipe last selected in each tab, indexed by the category's number, so CategoryID must
    /// keep running from 0 without gaps.
    /// </summary>
    public CellInfo[] SelectionsCraft { get; } = new CellInfo[Enum.GetValues<CategoryID>().Length];
    public int ShelterLevelMax => _data.shelterLevelMax;

    /// <summary>
    /// The item is not compared, so a queue cell stays selected while another craft moves into its
    /// place.
    /// </summary>
    public bool IsSelected(ContainerID containerID, int cellId) =>
        SelectedCell.containerID == containerID && SelectedCell.cellId == cellId;

    public void SelectCategory(CategoryID category)
    {
        (CategorySelectedLast, CategorySelected) = (CategorySelected, category);
        // CategorySelected must already be the new tab here, because SetSelectedCell files a
        // recipe under it. OnChangeSelected is therefore raised before OnChangeCatgory.
        SetSelectedCell(SelectionsCraft[(int)category]);
        OnChangeCatgory?.Invoke();
    }

    public void SelectCell(ContainerID containerID, int cellId, int itemId) =>
        SetSelectedCell(new CellInfo(containerID, cellId, itemId));

    /// <summary>
    /// Leaves SelectionsCraft alone, so the tab's recipe is selected again when the player comes
    /// back to it.
    /// </summary>
    public void RemoveSelectCell() => SelectCell(ContainerID.None, -1, -1);

    public void SetShelterMax(int level)
    {
        _data.shelterLevelMax = level;
        _data.ChangeData();
    }

    protected override void OnEnable() => StorageModel.TryProcessing(_data);

    private void SetSelectedCell(CellInfo cell)
    {
        // Going from recipe 10 to ingredient 7 stores recipe 10; going on to ingredient 8 changes
        // nothing, as the cell being left is no recipe. It must run before the swap below, which
        // overwrites SelectedCell.
        if (SelectedCell.containerID == ContainerID.Craft)
            SelectedCellCraftLast = SelectedCell;
        (SelectedCellLast, SelectedCell) = (SelectedCell, cell);
        if (cell.containerID == ContainerID.Craft)
            SelectionsCraft[(int)CategorySelected] = cell;
        OnChangeSelected?.Invoke(cell);
    }

    public readonly record struct CellInfo(ContainerID containerID, int cellId, int itemId);

    [ImmortalId("CraftScreen")]
    public sealed class Data : DataBase, IImmortal
    {
        public int shelterLevelMax;
    }
}
