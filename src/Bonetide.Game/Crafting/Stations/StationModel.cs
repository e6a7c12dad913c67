namespace Bonetide.Game;

/// <summary>A work station's cells, on/off state and boost, and the process that turns what it holds into results.</summary>
public abstract class StationModel : RecordOwner
{
    // The cells that hold something this station works, with the value that counts down, found again only when the
    // cells change: looking through every cell's properties in every frame is what a night of many stations paid for.
    private readonly List<(int CellId, SavableItem Item, ItemProperty.Value Time)> _working = [];
    private ItemsContainer? _watched;
    private bool _isWorkingStale = true;

    // While the frame step announces its own countdown, which changes no cell's contents.
    private bool _isCountingDown;

    // Seconds of one frame, in a step that makes up several; 0 in a step of one.
    private float _frameSeconds;

    [Inject]
    public ItemsDB ItemsDB { get; private set; } = null!;

    public event Action? OnChangeState;
    public event Action? OnStartBoost;
    public event Action? OnUpdateBoostRemainingTime;
    public event Action? OnEndBoost;

    /// <summary>A finished unit's results that found no room, one full stack at most.</summary>
    public event Action<SavableItem>? OnDrop;

    /// <summary>Raised when the station leaves the world, so that a screen open on it can close.</summary>
    public event Action? OnGone;

    /// <summary>Seconds of one boost.</summary>
    public float BoostTime { get; set; } = 60;

    /// <summary>How many times faster the items are worked while a boost runs.</summary>
    public float BoostMultiplier { get; set; } = 2;
    public ExpandGroup ExpandGroup { get; set; }

    /// <summary>The cells of a newly built station.</summary>
    public int CountCellsStart { get; set; } = 4;

    public ItemsContainer ItemsContainer => StationRecord.ItemsContainer;

    /// <summary>Whether its screen is open, which alone shows how far each unit has come.</summary>
    public bool IsOnScreen { get; set; }
    public bool IsBoost => BoostRemainingTime > 0;

    public float BoostRemainingTime
    {
        get => StationRecord.BoostRemainingTime;
        set
        {
            StationRecord.BoostRemainingTime = value;
            StationRecord.ChangeData();
        }
    }

    /// <summary>Burning or weaving.</summary>
    public abstract bool IsOn { get; protected set; }

    public abstract StationProcess Process { get; }

    /// <summary>Whether the boost counts down apart from the frame step, and so also while the station is off.</summary>
    public virtual bool HasOwnBoostTick => true;

    protected abstract StationData StationRecord { get; }
    protected sealed override DataBase Record => StationRecord;

    /// <summary>Whether switching to the state that it has already announces it again.</summary>
    protected virtual bool AnnouncesUnchangedState => false;

    /// <summary>The frame step that the station's object runs while it is on, in scaled seconds.</summary>
    public abstract void Work(float deltaTime);

    /// <summary>
    /// Works a step that makes up several frames of <paramref name="frameSeconds"/> each, left out while far from the
    /// player, to the same results as stepping each of them.
    /// </summary>
    public void Work(float seconds, float frameSeconds)
    {
        _frameSeconds = seconds > frameSeconds ? frameSeconds : 0;
        try
        {
            Work(seconds);
        }
        finally
        {
            _frameSeconds = 0;
        }
    }

    public void SetOn(bool isOn)
    {
        var wasOn = IsOn;
        IsOn = isOn;
        if (wasOn != isOn || AnnouncesUnchangedState)
            OnChangeState?.Invoke();
    }

    public virtual void Boost()
    {
        BoostRemainingTime = BoostTime;
        OnStartBoost?.Invoke();
    }

    public void BoostProcessing(float deltaTime)
    {
        BoostRemainingTime -= deltaTime;
        OnUpdateBoostRemainingTime?.Invoke();
        if (BoostRemainingTime > 0)
            return;
        BoostRemainingTime = 0;
        OnEndBoost?.Invoke();
    }

    protected void RaiseEndBoost() => OnEndBoost?.Invoke();

    /// <summary>Works one cell on by a step; at most one unit of it finishes.</summary>
    public void ProcessCell(CellModel cell, float deltaTime)
    {
        if (cell.Item is { Count: > 0 } item && item.GetProperty(Process.TimeProperty) is { } timeProperty)
            CountDown(item, timeProperty, deltaTime);
    }

    /// <summary>Runs <see cref="ProcessCell"/> on every cell that holds something, in order.</summary>
    protected void ProcessCells(float deltaTime)
    {
        var cells = ItemsContainer.Cells;
        if (_isWorkingStale || _watched != ItemsContainer)
            FindWorkingCells();
        foreach (var (cellId, item, time) in _working)
        {
            // The cells are worked as they stand from a cell that changed unheard, or from past one whose finished
            // unit changed them.
            if (cells[cellId].Item != item || item.Count <= 0)
            {
                _isWorkingStale = true;
                ProcessCellsFrom(cellId, deltaTime);
                return;
            }
            CountDown(item, time, deltaTime);
            if (_isWorkingStale)
            {
                ProcessCellsFrom(cellId + 1, deltaTime);
                return;
            }
        }
    }

    /// <summary>The time of the next unit of the stack.</summary>
    protected virtual float NextUnitTime(ItemProperty.Float time) => time.Default;

    /// <summary>
    /// Of an amount that a step went past zero, at <paramref name="perSecond"/>, the whole frames that came after the one
    /// that reached zero: nothing in a step of one frame.
    /// </summary>
    protected float FramesPast(float overshoot, float perSecond)
    {
        if (_frameSeconds <= 0 || overshoot <= 0)
            return 0;
        var frame = _frameSeconds * perSecond;
        return MathF.Floor(overshoot / frame) * frame;
    }

    protected virtual void OnUnitFinished(ItemData result, int count) { }

    protected override void OnRecordLoaded(bool hadSave)
    {
        ItemsContainer.OnLoad(ItemsDB, StationRecord.UUID);
        if (!hadSave)
            FillNewStation();
        ItemsContainer.ReportChangesTo(StationRecord);
    }

    protected override void OnDestroy()
    {
        if (!Scene.IsUnloading)
            OnGone?.Invoke();
    }

    private void FillNewStation()
    {
        ItemsContainer.AddCells(CountCellsStart);
        foreach (var part in ItemsDB.GetItem(Process.StationItem).Recipe.RequiredItems)
        {
            if (part.Name == Process.Ingredient)
                ItemsContainer.AddItems(ItemsDB.GetItem(part.Name).Id, part.Amount);
        }
    }

    private void CountDown(SavableItem item, ItemProperty.Value timeProperty, float deltaTime)
    {
        var time = timeProperty.Float;
        var work = IsBoost ? deltaTime * BoostMultiplier : deltaTime;
        if (_frameSeconds <= 0 || time.Current > work)
        {
            time.Current -= work;
            if (time.Current <= 0)
                FinishUnit(item, time);
        }
        else
        {
            // A step of several frames that finishes the unit goes through them one by one, so that the next unit
            // starts as it would have near the player.
            var frame = work * (_frameSeconds / deltaTime);
            var isFinished = false;
            for (var rest = work; rest > 0; rest -= frame)
            {
                time.Current -= MathF.Min(frame, rest);
                if (time.Current <= 0 && !isFinished)
                {
                    isFinished = true;
                    FinishUnit(item, time);
                }
            }
        }
        // Only an open screen draws a countdown, and the record is written as it stands when saved, so with the screen
        // shut the record need only hear that it changed.
        if (!IsOnScreen)
        {
            StationRecord.ChangeData();
            return;
        }
        _isCountingDown = true;
        try
        {
            item.SetProperty(timeProperty);
        }
        finally
        {
            _isCountingDown = false;
        }
    }

    private void ProcessCellsFrom(int first, float deltaTime)
    {
        var cells = ItemsContainer.Cells;
        for (var cellId = first; cellId < cells.Count; cellId++)
            ProcessCell(cells[cellId], deltaTime);
    }

    private void FindWorkingCells()
    {
        if (_watched != ItemsContainer)
        {
            _watched?.OnChangeCell -= OnCellChanged;
            _watched?.OnAddCell -= OnCellChanged;
            _watched = ItemsContainer;
            _watched.OnChangeCell += OnCellChanged;
            _watched.OnAddCell += OnCellChanged;
        }
        _isWorkingStale = false;
        _working.Clear();
        var cells = ItemsContainer.Cells;
        for (var cellId = 0; cellId < cells.Count; cellId++)
        {
            if (cells[cellId].Item is { Count: > 0 } item && item.GetProperty(Process.TimeProperty) is { } time)
                _working.Add((cellId, item, time));
        }
    }

    private void OnCellChanged(CellModel cell)
    {
        if (!_isCountingDown)
            _isWorkingStale = true;
    }

    private void FinishUnit(SavableItem item, ItemProperty.Float time)
    {
        time.Current = NextUnitTime(time);
        item.AdjustCount(-1);
        if (item.GetProperty(Process.ResultProperty) is not { } resultProperty)
            return;
        var result = ItemsDB.GetItem(resultProperty.String);
        var count = item.GetProperty(Process.ResultCountProperty)?.Int.Current ?? 1;
        var rest = ItemsContainer.AddItems(result.Id, count);
        OnUnitFinished(result, count);
        // More than a stack goes out as several, so that nothing is lost.
        for (; rest > 0; rest -= result.StackSize)
            OnDrop?.Invoke(new SavableItem(result, rest));
    }
}
