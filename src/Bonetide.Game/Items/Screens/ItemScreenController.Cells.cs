namespace Bonetide.Game;

// Binds the containers to their widgets, and keeps the pictures current.
public abstract partial class ItemScreenController<V> : IDragRules
{
    // In the order of their ids.
    private readonly List<CellSection> _sections = [];
    private CellDrag _drag = null!;

    /// <summary>Whether the cell in use is dimmed along with the other consumables.</summary>
    protected virtual bool DimsItemInUse => false;

    private CellInfo CellInUse =>
        PlayerConsumeModel.IsInProgress
            ? new(GetContainerID(PlayerConsumeModel.Container), PlayerConsumeModel.CellId)
            : CellInfo.None;

    public ItemsContainer? GetContainer(ContainerID id) => SectionOf(id)?.Container;

    public ContainerID GetContainerID(ItemsContainer? container)
    {
        foreach (var section in _sections)
        {
            if (section.Container == container)
                return section.Id;
        }
        return ContainerID.None;
    }

    public CellModel GetCell(CellInfo cell) => GetContainer(cell.ContainerID)!.GetCell(cell.CellId);

    public bool IsLocked(CellInfo cell) =>
        cell == CellInUse || RepairingItemsModel.TryFindRepairItemInfo(GetCell(cell).Item, out _);

    public bool IsNotCanDropItem(CellInfo from, CellInfo to)
    {
        if (from.IsNone || to.IsNone || from == to || IsLocked(from) || IsLocked(to) || !TakesItems(to.ContainerID))
            return true;
        var target = GetCell(to);
        var isExchange = target.IsHasItem && !IsMerged(GetCell(from).Item, target.Item);
        return isExchange && !TakesItems(from.ContainerID);
    }

    /// <summary>Here it is the dragged stack that must have room, so a full one changes places with a partial one.</summary>
    public virtual bool IsMerged(SavableItem? dragged, SavableItem? target) => dragged.IsCanStacked(target);

    public void UpdateCellView(CellInfo cell)
    {
        if (WidgetOf(cell) is not { } widget)
            return;
        var item = ShownItem(cell);
        DrawCell(widget, GetCellData(cell, item), item);
        if (cell == ViewModel.HighlightedCell)
            widget.Selection();
    }

    /// <summary>Gives each shown container the widgets of its open cells, and locks the other widgets.</summary>
    protected virtual IEnumerable<CellSection> LayOutCells() =>
        [
            Section(ContainerID.Inventory, InventoryModel.ItemsContainer, View.InventoryCells),
            Section(ContainerID.HotBar, HotBarModel.ItemsContainer, View.HotBarCells),
        ];

    protected virtual bool ShowsCount(SavableItem item, bool isInUse) => isInUse ? item.Count > 1 : item.IsCanStackable;

    /// <param name="item">What the record was made from; null when the cell looks empty.</param>
    protected virtual void DrawCell(CellView widget, in CellData data, SavableItem? item) => widget.SetData(data);

    protected virtual void OnChangeCellHandler(CellModel changed)
    {
        foreach (var section in _sections)
        {
            if (changed.Id < section.Widgets.Count && section.Container.GetCell(changed.Id) == changed)
                UpdateCellView(new(section.Id, changed.Id));
        }
        SelectItem(SelectedItem);
    }

    /// <summary>Runs at every frame of a timed use, and at its end.</summary>
    protected virtual void OnUpdateConsumePlayerHandler() => UpdateCells();

    public virtual void OnDragEndedOnCell() { }

    protected void UpdateCells()
    {
        foreach (var section in _sections)
        {
            for (var cellId = 0; cellId < section.Widgets.Count; cellId++)
                UpdateCellView(new(section.Id, cellId));
        }
        SelectItem(SelectedItem);
    }

    private static CellSection Section(ContainerID id, ItemsContainer container, IReadOnlyList<CellView> widgets)
    {
        foreach (var locked in widgets.Skip(container.CountCells))
            locked.SetAsPassive();
        return new(id, container, [.. widgets.Take(container.CountCells)]);
    }

    private CellSection? SectionOf(ContainerID id) =>
        id != ContainerID.None && (int)id <= _sections.Count ? _sections[(int)id - 1] : null;

    private CellView? WidgetOf(CellInfo cell) =>
        SectionOf(cell.ContainerID)?.Widgets is { } widgets && cell.CellId < widgets.Count
            ? widgets[cell.CellId]
            : null;

    // The cell in use shows the copy taken at the start, since its last item may be gone already.
    private SavableItem? ShownItem(CellInfo cell) =>
        cell == _drag.Lifted ? null
        : cell == CellInUse ? PlayerConsumeModel.Item
        : GetCell(cell).Item is { Count: > 0 } item ? item
        : null;

    private CellData GetCellData(CellInfo cell, SavableItem? item)
    {
        var data = new CellData(cell.CellId, (int)cell.ContainerID);
        if (item is null)
            return data;
        var isInUse = cell == CellInUse;
        var isUnusable = item.IsBroken() || (PlayerConsumeModel.IsInProgress && item.IsCanConsume());
        return data.Showing(item, RepairingItemsModel) with
        {
            Count = ShowsCount(item, isInUse) ? item.Count : null,
            ProgressConsumable = isInUse ? PlayerConsumeModel.RemainingTimeNormalized : null,
            IsDisable = isUnusable && (!isInUse || DimsItemInUse),
        };
    }

    private void FillCells()
    {
        ReleaseCells();
        _sections.AddRange(LayOutCells());
        foreach (var (_, container, widgets) in _sections)
        {
            container.OnChangeCell += OnChangeCellHandler;
            PlayerConsumeModel.OnStartConsume.AddListener(container, OnStartConsumePlayerHandler);
            PlayerConsumeModel.OnUpdateConsume.AddListener(container, OnUpdateConsumePlayerHandler);
            PlayerConsumeModel.OnEndConsume.AddListener(container, OnEndConsumePlayerHandler);
            foreach (var widget in widgets)
                _drag.Listen(widget);
        }

        // A use that began in a box which this screen does not show still dims and blocks its consumables.
        PlayerConsumeModel.OnEndConsumeProcess += UpdateCells;
        UpdateCells();
    }

    private void ReleaseCells()
    {
        foreach (var (_, container, widgets) in _sections)
        {
            container.OnChangeCell -= OnChangeCellHandler;
            PlayerConsumeModel.OnStartConsume.RemoveListener(container, OnStartConsumePlayerHandler);
            PlayerConsumeModel.OnUpdateConsume.RemoveListener(container, OnUpdateConsumePlayerHandler);
            PlayerConsumeModel.OnEndConsume.RemoveListener(container, OnEndConsumePlayerHandler);
            foreach (var widget in widgets)
                _drag.StopListening(widget);
        }
        PlayerConsumeModel.OnEndConsumeProcess -= UpdateCells;
        _sections.Clear();
    }

    private void OnChangeHighlightedHandler(CellInfo cell)
    {
        WidgetOf(ViewModel.HighlightedLast)?.Deselection(isActive: true);
        WidgetOf(cell)?.Selection();
    }

    // The use is over, but still names its cell.
    private void OnEndConsumePlayerHandler()
    {
        OnUpdateConsumePlayerHandler();
        var used = new CellInfo(GetContainerID(PlayerConsumeModel.Container), PlayerConsumeModel.CellId);

        // The last of a stack is gone: nothing is left to point at, so the empty cell does not stay lit.
        if (!used.IsNone && used == ViewModel.SelectedCell && !ViewModel.IsHasDrag && GetCell(used).IsEmpty)
            ViewModel.SelectAndHighlight(CellInfo.None);
    }

    private void OnStartConsumePlayerHandler()
    {
        UpdateCells();
        if (WidgetOf(CellInUse) is { } widget)
            StatGain.Show(PlayerConsumeModel.Item!, View.Transform, widget, View.Content);
    }
}
