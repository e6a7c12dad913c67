namespace Bonetide.Game;

/// <summary>Counts the expansions of the player's inventory.</summary>
public sealed class InventoryViewModel(int startLevel = 0) : Component
{
    private readonly Data _data = new() { UUID = "InventoryExpansion", ExpandCountLevel = startLevel };

    public event Action<int>? OnExpand;

    [Inject]
    public StorageModel StorageModel { get; private set; } = null!;

    [Inject]
    public InventoryModel InventoryModel { get; private set; } = null!;

    /// <summary>Cells added by one expansion.</summary>
    public int CellsExpanded { get; set; }
    public int MaxExpandLevels { get; set; }
    public int ExpandCountLevel => _data.ExpandCountLevel;
    public bool IsMaxExpandLevel => ExpandCountLevel >= MaxExpandLevels;

    /// <summary>Grants a bought expansion: its cells, then its level.</summary>
    public void ExpandInventory()
    {
        if (IsMaxExpandLevel)
            return;
        InventoryModel.ItemsContainer.AddCells(CellsExpanded);
        ExpandCells();
    }

    /// <summary>Raises the level alone, without adding cells.</summary>
    public void ExpandCells()
    {
        if (!IsMaxExpandLevel)
            SetLevel(ExpandCountLevel + 1);
    }

    public void Reset() => SetLevel(0);

    protected override void OnEnable()
    {
        StorageModel.TryProcessing(_data);
        // A level beyond those on sale would ask for billions of cells, or index no slot.
        _data.ExpandCountLevel = Math.Clamp(_data.ExpandCountLevel, 0, MaxExpandLevels);
        // The level and the cells are in two files, and either can be missing.
        InventoryModel.ItemsContainer.PadTo(InventoryModel.CellsCountDefault + ExpandCountLevel * CellsExpanded);
    }

    private void SetLevel(int level)
    {
        _data.ExpandCountLevel = level;
        _data.ChangeData();
        OnExpand?.Invoke(level);
    }

    public sealed class Data : DataBase
    {
        public int ExpandCountLevel;
    }
}
