namespace Bonetide.Game;

/// <summary>An ordered list of cells with the rules for filling them; operations return the count they could not apply.</summary>
public sealed class ItemsContainer
{
    private const string NegativeAdd = "You cannot add a negative number of elements";
    private const string NegativeRemove = "You cannot remove a negative number of elements";

    [Saved]
    private List<CellModel> _cells = [];
    private ItemsDB? _itemsDB;

    public ItemsContainer() { }

    public ItemsContainer(int cellCount) => AddCells(cellCount);

    public event Action<CellModel>? OnChangeCell;
    public event Action<CellModel>? OnAddCell;

    /// <summary>The item id, and how many one cell took.</summary>
    public event Action<int, int>? OnAddItems;

    /// <summary>In order. Index it in frame code: enumerating allocates.</summary>
    public IReadOnlyList<CellModel> Cells => _cells;
    public int CountCells => _cells.Count;

    private ItemsDB ItemsDB =>
        _itemsDB ?? throw new InvalidOperationException("The container is used before its OnLoad.");

    /// <summary>Readies the container; its owner calls this after loading the record, with or without a file.</summary>
    public void OnLoad(ItemsDB itemsDB, string record)
    {
        _itemsDB = itemsDB;
        foreach (var (index, cell) in _cells.Index())
        {
            cell.OnChange -= OnChangeCellHandler;
            cell.OnChange += OnChangeCellHandler;
            cell.Load(itemsDB, record, index);
        }
    }

    /// <summary>Marks the owner's record changed at every change from now on.</summary>
    public void ReportChangesTo(DataBase record)
    {
        OnAddCell += _ => record.ChangeData();
        OnChangeCell += _ => record.ChangeData();
        OnAddItems += (_, _) => record.ChangeData();
    }

    public CellModel GetCell(int cellId) => _cells[cellId];

    public SavableItem? GetItem(int cellId) => _cells[cellId].Item;

    public bool IsHasItemInCell(int cellId) => _cells[cellId].IsHasItem;

    public bool IsHasItemInCell(int cellId, int itemId) => GetItem(cellId) is { Count: > 0 } item && item.Id == itemId;

    public bool IsEmptyCell(int cellId) => _cells[cellId].IsEmpty;

    public bool IsHasItem(int itemId) => _cells.Exists(cell => cell.Item?.Id == itemId);

    public bool IsHasItems(int itemId, int count) => GetItemsCount(itemId) >= count;

    public int GetItemsCount(int itemId)
    {
        var count = 0;
        foreach (var cell in _cells)
        {
            if (cell.IsHasItem && cell.Item.Id == itemId)
                count += cell.Item.Count;
        }
        return count;
    }

    public int GetEmptyCellsCount() => _cells.Count(cell => cell.IsEmpty);

    public CellModel? GetEmptyCell() => _cells.Find(cell => cell.IsEmpty);

    public int AddItems(int itemId, int count) => AdjustItemsCount(itemId, NotNegative(count, NegativeAdd));

    public int RemoveItems(int itemId, int count) => -AdjustItemsCount(itemId, -NotNegative(count, NegativeRemove));

    /// <summary>Adds to or takes from the stacks of that item in order, then fills empty cells.</summary>
    public int AdjustItemsCount(int itemId, int count) => AdjustCells(itemId, null, count);

    /// <summary>Changes whatever stack the cell holds; the id matters only to an empty cell.</summary>
    public int AdjustCountInCell(int cellId, int itemId, int count) => AdjustCell(cellId, itemId, null, count);

    public int SetCell(int cellId, int itemId, int count) =>
        Fill(cellId, new SavableItem(ItemsDB.GetItem(itemId)), count);

    /// <summary>Like <see cref="AddItems"/>, but empty cells get copies of <paramref name="item"/>, wear included.</summary>
    public int AddItemsData(SavableItem item, int count) => AdjustItemsCountData(item, NotNegative(count, NegativeAdd));

    public int AdjustItemsCountData(SavableItem item, int count) => AdjustCells(item.Id, item, count);

    public int AdjustCountInCellData(int cellId, SavableItem item, int count) =>
        AdjustCell(cellId, item.Id, item, count);

    public int SetCellData(int cellId, SavableItem item, int count) => Fill(cellId, new SavableItem(item), count);

    /// <summary>Merges the stackable items and places the others as they are; true when nothing is left.</summary>
    public bool AddAllItems(IEnumerable<SavableItem> items, out IEnumerable<SavableItem> leftItems)
    {
        var left = new List<SavableItem>();
        foreach (var item in items)
        {
            if (ItemsDB.GetItem(item.Id).StackSize < 2)
            {
                if (!TryPlace(item))
                    left.Add(item);
            }
            else if (AddItems(item.Id, item.Count) is > 0 and var rest)
            {
                item.Count = rest;
                left.Add(item);
            }
        }
        leftItems = left;
        return left.Count == 0;
    }

    public bool AddAllItems(out IEnumerable<SavableItem> leftItems, params SavableItem[] items) =>
        AddAllItems(items, out leftItems);

    /// <summary>Puts the stack itself into the first empty cell, if there is one.</summary>
    public bool TryPlace(SavableItem item)
    {
        if (GetEmptyCell() is not { } cell)
            return false;
        cell.Item = item;
        return true;
    }

    public void SetItem(int cellId, SavableItem? item) => _cells[cellId].Item = item;

    public void ClearCell(int cellId) => SetItem(cellId, null);

    public void RemoveItemsFromCell(int cellId) => ClearCell(cellId);

    public int RemoveItemsFromCell(int cellId, int count) =>
        -AdjustCountInCell(cellId, GetItem(cellId)?.Id ?? 0, -NotNegative(count, NegativeRemove));

    public void RemoveAllItems()
    {
        for (var cellId = 0; cellId < CountCells; cellId++)
            ClearCell(cellId);
    }

    /// <summary>Takes up to <paramref name="count"/> off a stack and returns them as a stack of their own.</summary>
    public SavableItem SplitItems(int cellId, int count)
    {
        var cell = _cells[cellId];
        if (cell.IsEmpty)
            throw new InvalidOperationException($"Cell {cellId} has nothing to split.");
        var stack = cell.Item;
        var taken = count + stack.AdjustCount(-count);
        if (stack.Count == 0)
            ClearCell(cellId);
        OnChangeCell?.Invoke(cell);
        return new SavableItem(stack) { Count = taken };
    }

    public void AddCell(SavableItem? savableItem = null)
    {
        var cell = new CellModel(CountCells, savableItem);
        cell.OnChange += OnChangeCellHandler;
        _cells.Add(cell);
        OnAddCell?.Invoke(cell);
    }

    public void AddCells(int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        for (var i = 0; i < count; i++)
            AddCell();
    }

    /// <summary>Appends empty cells until there are at least <paramref name="cellCount"/>.</summary>
    public void PadTo(int cellCount) => AddCells(Math.Max(0, cellCount - CountCells));

    /// <summary>Whatever the cells hold goes with them.</summary>
    public void RemoveLastCells(int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        for (var i = 0; i < count; i++)
            _cells.RemoveAt(_cells.Count - 1);
    }

    private static int NotNegative(int count, string complaint) =>
        count >= 0 ? count : throw new ArgumentOutOfRangeException(nameof(count), complaint);

    private int AdjustCells(int itemId, SavableItem? source, int count)
    {
        for (var cellId = 0; count != 0 && cellId < CountCells; cellId++)
        {
            if (IsHasItemInCell(cellId, itemId))
                count = AdjustCell(cellId, itemId, source, count);
        }
        for (var cellId = 0; count > 0 && cellId < CountCells; cellId++)
        {
            if (IsEmptyCell(cellId))
                count = AdjustCell(cellId, itemId, source, count);
        }
        return count;
    }

    private int AdjustCell(int cellId, int itemId, SavableItem? source, int count)
    {
        var left = count;
        if (GetItem(cellId) is { Count: > 0 } stack)
        {
            left = stack.AdjustCount(count);
            if (stack.Count == 0)
                ClearCell(cellId);
        }
        else if (count > 0)
        {
            left = source is null ? SetCell(cellId, itemId, count) : SetCellData(cellId, source, count);
        }
        if (count > 0)
            OnAddItems?.Invoke(itemId, count - left);
        return left;
    }

    private int Fill(int cellId, SavableItem stack, int count)
    {
        stack.Count = 0;
        var left = stack.AdjustCount(count);
        SetItem(cellId, stack);
        return left;
    }

    private void OnChangeCellHandler(CellModel cell) => OnChangeCell?.Invoke(cell);
}
