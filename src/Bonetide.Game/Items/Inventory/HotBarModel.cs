namespace Bonetide.Game;

/// <summary>Holds and saves the hot bar, and which of its cells is in the player's hand.</summary>
public sealed class HotBarModel(int cellsCount) : Component
{
    private readonly Data _data = new() { UUID = "HotBar", ItemsContainer = new(cellsCount) };

    public event Action? OnChangeEquipCell;

    /// <summary>The content of the equipped cell may have changed.</summary>
    public event Action? OnChangeEquipItem;

    [Inject]
    public StorageModel StorageModel { get; private set; } = null!;

    [Inject]
    public ItemsDB ItemsDB { get; private set; } = null!;

    public ItemsList ItemsStartUp { get; set; } = [];
    public ItemsContainer ItemsContainer => _data.ItemsContainer;
    public int EquipCellId => _data.EquipCellId;
    public int EquipCellIdLast { get; private set; }
    public CellModel EquipCell => ItemsContainer.GetCell(EquipCellId);

    /// <summary>Whether drawing an item makes its sound.</summary>
    public bool IsCanPlayAudio { get; private set; }

    public void SetCanPlayAudio(bool isCanPlay) => IsCanPlayAudio = isCanPlay;

    public void Equp(int cellId)
    {
        // Looked up first, so that a bad id fails before it can reach the save.
        var cell = ItemsContainer.GetCell(cellId);
        EquipCell.OnChange -= OnChangeEquipCellHandler;
        EquipCellIdLast = EquipCellId;
        _data.EquipCellId = cellId;
        _data.ChangeData();
        Follow(cell);
    }

    public void AddStartUpItems() => ItemsStartUp.AddTo(ItemsContainer, ItemsDB);

    public void ChangeEquipItem() => OnChangeEquipItem?.Invoke();

    public void ChangeEquipCell() => OnChangeEquipCell?.Invoke();

    protected override void OnEnable()
    {
        var isLoaded = StorageModel.TryProcessing(_data);
        ItemsContainer.OnLoad(ItemsDB, _data.UUID);
        if (!isLoaded)
            AddStartUpItems();
        // A saved cell that the bar does not have would fail every use of the hand.
        if ((uint)_data.EquipCellId >= (uint)ItemsContainer.CountCells)
            _data.EquipCellId = 0;
        ItemsContainer.ReportChangesTo(_data);
        Follow(EquipCell);
    }

    private void Follow(CellModel cell)
    {
        cell.OnChange += OnChangeEquipCellHandler;
        ChangeEquipItem();
        ChangeEquipCell();
    }

    private void OnChangeEquipCellHandler(CellModel cell)
    {
        if (cell.IsHasItem && IsBeyondRepair(cell.Item))
            ItemsContainer.RemoveItemsFromCell(cell.Id, 1);
        ChangeEquipItem();
    }

    private static bool IsBeyondRepair(SavableItem item) =>
        item.IsBroken() && item.GetProperty(ItemPropertyNames.RepairCount) is { Int.Current: <= 0 };

    public sealed class Data : DataBase
    {
        public int EquipCellId;
        public ItemsContainer ItemsContainer = new();
    }
}
