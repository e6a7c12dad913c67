namespace Bonetide.Game;

/// <summary>Holds and saves the player's inventory.</summary>
public sealed class InventoryModel(int cellsCountDefault) : Component
{
    private readonly Data _data = new() { UUID = "Inventory", ItemsContainer = new(cellsCountDefault) };

    [Inject]
    public StorageModel StorageModel { get; private set; } = null!;

    [Inject]
    public ItemsDB ItemsDB { get; private set; } = null!;

    /// <summary>The size without expansions.</summary>
    public int CellsCountDefault => cellsCountDefault;
    public ItemsList InventoryItems { get; set; } = [];
    public ItemsContainer ItemsContainer => _data.ItemsContainer;

    /// <summary>Shrinks the inventory to its default size, with whatever lay in the other cells.</summary>
    public void Reset()
    {
        ItemsContainer.RemoveLastCells(ItemsContainer.CountCells - CellsCountDefault);
        _data.ChangeData();
    }

    protected override void OnEnable()
    {
        var isLoaded = StorageModel.TryProcessing(_data);
        ItemsContainer.OnLoad(ItemsDB, _data.UUID);
        if (!isLoaded)
            InventoryItems.AddTo(ItemsContainer, ItemsDB);
        ItemsContainer.ReportChangesTo(_data);
    }

    public sealed class Data : DataBase
    {
        public ItemsContainer ItemsContainer = new();
    }
}
