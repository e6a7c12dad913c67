/*
 * Keeps one saved due time per cell and acts on it only while the box is open. Opening checks each
 * cell: a due one is refilled at once, and an empty one that is not yet due gets a routine that
 * waits out the rest. Emptying a cell restarts its time, and closing or disabling drops the
 * routines but leaves the saved times.
 */
namespace Bonetide.Game;

/// <summary>Refills a box's emptied cells after a fixed real time; one that came due meanwhile fills at the next opening.</summary>
public sealed class LootRespawnObject(LootObject lootObject) : RecordOwner
{
    private readonly Data _data = new() { UUID = "LootRefill" };
    /// <summary>
    /// The running wait of each cell, kept so that a newer one can replace it.
    /// </summary>
    private readonly Dictionary<CellModel, Routine> _waits = [];

    [Inject]
    public GameTimeModel GameTimeModel { get; private set; } = null!;

    public LootObject LootObject => lootObject;

    /// <summary>Real seconds.</summary>
    public float IntervalRespawn { get; set; }
    public IReadOnlyList<long> GetRespawnTimes => _data.RespawnTimes;

    protected override DataBase Record => _data;

    private ItemsContainer Container => lootObject.ItemsContainer;

    protected override void OnEnable()
    {
        lootObject.OnOpen += OnOpenHandler;
        lootObject.OnClose += StopRefilling;
    }

    protected override void OnDisable()
    {
        lootObject.OnOpen -= OnOpenHandler;
        lootObject.OnClose -= StopRefilling;
        StopRefilling();
    }

    private void OnOpenHandler()
    {
        foreach (var cell in Container.Cells)
            RefillWhenDue(cell);
        // Subscribed after the loop, so the refills made there do not come back through the
        // handler.
        Container.OnChangeCell += OnChangeCellHandler;
        Container.OnAddCell += RefillWhenDue;
    }

    private void StopRefilling()
    {
        Container.OnChangeCell -= OnChangeCellHandler;
        Container.OnAddCell -= RefillWhenDue;
        StopAllRoutines();
        _waits.Clear();
    }

    private void OnChangeCellHandler(CellModel cell)
    {
        if (cell.IsHasItem)
            return;
        Postpone(cell);
        RefillWhenDue(cell);
    }

    private void RefillWhenDue(CellModel cell)
    {
        // Pads the list up to this cell's id: with 1 time stored and id 3, three zeros are added.
        // A zero lies far in the past, so an empty cell without a stored time is due at once.
        while (_data.RespawnTimes.Count <= cell.Id)
        {
            _data.RespawnTimes.Add(0);
            _data.ChangeData();
        }
        if (_waits.Remove(cell, out var wait))
            wait.Stop();
        var seconds = GameTimeModel.GetSecondsTotal(_data.RespawnTimes[cell.Id] - GameTimeModel.RealTimeNowTick);
        if (seconds <= 0)
            Refill(cell);
        else if (cell.IsEmpty)
            _waits[cell] = After(Wait.RealSeconds(seconds), () => Refill(cell));
    }

    private void Refill(CellModel cell)
    {
        // When the rule gives nothing, the due time stays as it was, and the cell is tried again
        // at the next opening.
        if (cell.IsHasItem || lootObject.GenerateItem(cell.Id) is not { } item)
            return;
        cell.Item = item;
        Postpone(cell);
    }

    private void Postpone(CellModel cell)
    {
        _data.RespawnTimes[cell.Id] = GameTimeModel.RealTimeNowTick + GameTimeModel.GetTicks(IntervalRespawn);
        _data.ChangeData();
    }

    public sealed class Data : DataBase
    {
        /// <summary>For each cell, the UTC time in ticks from which it may be refilled.</summary>
        public List<long> RespawnTimes = [];
    }
}
