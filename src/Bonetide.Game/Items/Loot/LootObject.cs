namespace Bonetide.Game;

/// <summary>A box whose contents the player takes on the loot screen; they are loaded or made when it is first opened.</summary>
public sealed class LootObject : InteractableRecordOwner
{
    private readonly Data _data;

    public LootObject(string recordId = "Loot")
    {
        _data = new Data { UUID = recordId };
        ItemsContainer.ReportChangesTo(_data);
    }

    public event Action? OnOpen;
    public event Action? OnClose;

    [Inject]
    public ItemsDB ItemsDB { get; private set; } = null!;

    [Inject]
    public ViewsSystem ViewsSystem { get; private set; } = null!;

    /// <summary>A box that is not savable has new contents after every launch.</summary>
    public bool IsSavable { get; set; }

    /// <summary>Whether the player may put items in.</summary>
    public bool IsStorage { get; set; }

    /// <summary>The cells that are open before any are bought.</summary>
    public int CountOpenStart { get; set; }
    public ExpandGroup ExpandGroup { get; set; }
    public LocalizationKeyID NameKeyID { get; set; }

    /// <summary>One rule for each generated cell, in order.</summary>
    public IReadOnlyList<CellSpawnSettings> CellsSettings { get; set; } = [];
    public ItemsContainer ItemsContainer => _data.ItemsContainer;

    /// <summary>True once the contents are in memory; until then the record must not be written.</summary>
    public bool IsOpened { get; private set; }

    /// <summary>As of the last close.</summary>
    public bool IsEmpty { get; private set; }
    public bool IsCanOpen => IsActiveAndEnabled;

    /// <summary>The loot screen, while it shows this box.</summary>
    public IView? InventoryLootView { get; private set; }

    protected override DataBase Record => _data;

    public void Open()
    {
        if (InventoryLootView is not null)
            return;
        LoadContents();
        if (!Enabled)
            return;
        InventoryLootView = ViewsSystem.Show(ViewConfigID.InventoryLoot);
        InventoryLootView.OnHide += OnHideHandler;
        OnOpen?.Invoke();
    }

    /// <summary>Brings the contents into memory, from the save or else from the rules, unless they are there.</summary>
    public void LoadContents()
    {
        if (IsOpened)
            return;
        var isLoaded = IsSavable && StorageModel.TryProcessing(_data);
        ItemsContainer.OnLoad(ItemsDB, _data.UUID);
        for (var cellId = 0; !isLoaded && cellId < CellsSettings.Count; cellId++)
            ItemsContainer.AddCell(GenerateItem(cellId));
        IsOpened = true;
    }

    public void Close()
    {
        IsEmpty = ItemsContainer.GetEmptyCellsCount() == ItemsContainer.CountCells;
        OnClose?.Invoke();
    }

    /// <summary>What the cell's rule gives now, never a kind of item that the box holds already.</summary>
    public SavableItem? GenerateItem(int cellId)
    {
        var held = ItemsContainer.Cells.Where(cell => cell.IsHasItem).Select(cell => cell.Item!.ItemData);
        var item = CellsSettings.ElementAtOrDefault(cellId)?.GenerateItem(ItemsDB.ItemDatabase, Random, held);
        return item is { Count: > 0 } ? item : null;
    }

    // The record waits for the first opening, so a box that nobody opens is never saved.
    protected override void LoadRecord() { }

    protected override void OnDestroy()
    {
        // A screen left open on a box that is gone would swallow whatever is put into it.
        if (InventoryLootView is { } screen && !Scene.IsUnloading)
            ViewsSystem.Hide(screen);
    }

    private void OnHideHandler(IView screen)
    {
        screen.OnHide -= OnHideHandler;
        InventoryLootView = null;
        Close();
    }

    public sealed class Data : DataBase
    {
        public ItemsContainer ItemsContainer = new();
    }
}
