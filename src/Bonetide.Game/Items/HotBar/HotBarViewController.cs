/*
 * Redraws the slots when a cell, the equipped slot, a consumption, a repair or the player's
 * movement mode changes. Show subscribes and draws the whole bar once, and Hide undoes each
 * subscription. GetCellData decides what a slot displays, and the tap handler asks it again, so a
 * slot drawn as disabled doesn't react.
 */
namespace Bonetide.Game;

/// <summary>Draws the hot bar; a tap uses a consumable and equips anything else.</summary>
public sealed class HotBarViewController : ViewControllerBase<HotBarView>
{
    [Inject]
    public HotBarModel HotBarModel { get; private set; } = null!;

    [Inject]
    public PlayerConsumeModel PlayerConsumeModel { get; private set; } = null!;

    [Inject]
    public PlayerMovementModel PlayerMovementModel { get; private set; } = null!;

    [Inject]
    public RepairingItemsModel RepairingItemsModel { get; private set; } = null!;

    [Inject]
    public ItemUser ItemUser { get; private set; } = null!;

    [Inject]
    public ViewsSystem ViewsSystem { get; private set; } = null!;

    private ItemsContainer Container => HotBarModel.ItemsContainer;
    private StatGainSlot StatGain => field ??= new(ViewsSystem);

    protected override void Show()
    {
        Container.OnChangeCell += UpdateCell;
        HotBarModel.OnChangeEquipCell += OnChangeEquipCellHandler;
        // Both are registered for the hot bar's container, because the start handler uses CellId
        // as an index into this view's cells, and an id from another container would point at the
        // wrong slot.
        PlayerConsumeModel.OnStartConsume.AddListener(Container, OnStartConsumeHandler);
        PlayerConsumeModel.OnUpdateConsume.AddListener(Container, UpdateCells);

        // A use from any container disables the bar's consumables, so the end of any must bring them back.
        PlayerConsumeModel.OnStartConsumeProcess += UpdateCells;
        PlayerConsumeModel.OnEndConsumeProcess += UpdateCells;
        RepairingItemsModel.OnUpdateRepairing += UpdateCells;
        RepairingItemsModel.OnChangeCount += UpdateCells;
        PlayerMovementModel.OnChangeMovementID += UpdateCells;
        foreach (var widget in View.Cells)
            widget.OnPointDown += OnPointDownHandler;
        UpdateCells();
        HotBarModel.SetCanPlayAudio(false);
    }

    protected override void Hide()
    {
        Container.OnChangeCell -= UpdateCell;
        HotBarModel.OnChangeEquipCell -= OnChangeEquipCellHandler;
        PlayerConsumeModel.OnStartConsume.RemoveListener(Container, OnStartConsumeHandler);
        PlayerConsumeModel.OnUpdateConsume.RemoveListener(Container, UpdateCells);
        PlayerConsumeModel.OnStartConsumeProcess -= UpdateCells;
        PlayerConsumeModel.OnEndConsumeProcess -= UpdateCells;
        RepairingItemsModel.OnUpdateRepairing -= UpdateCells;
        RepairingItemsModel.OnChangeCount -= UpdateCells;
        PlayerMovementModel.OnChangeMovementID -= UpdateCells;
        foreach (var widget in View.Cells)
            widget.OnPointDown -= OnPointDownHandler;
        StatGain.Hide();
        HotBarModel.SetCanPlayAudio(false);
    }

    private CellData GetCellData(CellModel cell)
    {
        var use = PlayerConsumeModel;
        // The id alone isn't enough, since a cell of another container can have the same one.
        var isInUse = use.IsInProgress && use.Container == Container && use.CellId == cell.Id;
        var data = new CellData(cell.Id, (int)ContainerID.HotBar);
        // The slot in use draws the item held by the consume model in place of the cell's own.
        // With no item, or a count of 0 or less, only the ids are filled in.
        if ((isInUse ? use.Item : cell.Item) is not { Count: > 0 } item)
            return data;
        var isSwimming = PlayerMovementModel.MovementID == PlayerMovementID.Water;
        // A consumable is disabled while any use is running, other items while the player is in
        // water, and a broken item in both cases. So food can still be eaten in water, and a sound
        // axe can be equipped on land during a meal.
        return data.Showing(item, RepairingItemsModel) with
        {
            Count = item.IsCanStackable ? item.Count : null,
            ProgressConsumable = isInUse ? use.RemainingTimeNormalized : null,
            IsDisable = (item.IsCanConsume() ? use.IsInProgress : isSwimming) || item.IsBroken(),
        };
    }

    /// <summary>
    /// The cell id doubles as the index into View.Cells, so the view needs a widget for each cell
    /// of the container.
    /// </summary>
    private void UpdateCell(CellModel cell) =>
        View.Cells[cell.Id].SetData(new(GetCellData(cell), cell.Id == HotBarModel.EquipCellId));

    private void UpdateCells()
    {
        for (var cellId = 0; cellId < Container.CountCells; cellId++)
            UpdateCell(Container.GetCell(cellId));
    }

    private void OnChangeEquipCellHandler()
    {
        // Show and Hide switch the audio off, so it comes on only with a change of equipped slot
        // while the bar is shown.
        HotBarModel.SetCanPlayAudio(true);
        UpdateCells();
    }

    private void OnStartConsumeHandler()
    {
        var item = PlayerConsumeModel.Item!;
        ItemUser.PlaySound(item);
        StatGain.Show(item, View.Transform, View.Cells[PlayerConsumeModel.CellId]);
    }

    private void OnPointDownHandler(HotBarCellView widget)
    {
        var cell = Container.GetCell(widget.Id);
        if (GetCellData(cell).IsDisable)
            return;
        // Empty slots can be equipped too. A consumable that CanUse refuses is left alone and not
        // equipped instead.
        if (cell.IsEmpty || !cell.Item.IsCanConsume())
            HotBarModel.Equp(cell.Id);
        else if (ItemUser.CanUse(cell.Item))
            ItemUser.Use(Container, cell.Id);
    }
}
