namespace Bonetide.Game;

/// <summary>The one timer of eating, drinking or applying an item: the visible use and the wait before the next.</summary>
public sealed class PlayerConsumeModel : Component
{
    private readonly UniqueAction<ItemsContainer> _onStartConsume = new();
    private readonly UniqueAction<ItemsContainer> _onUpdateConsume = new();
    private readonly UniqueAction<ItemsContainer> _onEndConsume = new();

    /// <summary>Seconds left of the running use.</summary>
    public float RemainingTime { get; private set; }

    /// <summary>The full duration of the running or last use, in seconds.</summary>
    public float StartTime { get; private set; }

    public ItemsContainer? Container { get; private set; }
    public int CellId { get; private set; }

    /// <summary>A copy of the used stack as it was when the use began.</summary>
    public SavableItem? Item { get; private set; }

    public bool IsInProgress => RemainingTime > 0;
    public bool IsCanConsume => RemainingTime == 0;
    public float RemainingTimeNormalized => StartTime > 0 ? RemainingTime / StartTime : 0;

    public IUniqueEvent<ItemsContainer> OnStartConsume => _onStartConsume;
    public IUniqueEvent<ItemsContainer> OnUpdateConsume => _onUpdateConsume;
    public IUniqueEvent<ItemsContainer> OnEndConsume => _onEndConsume;

    public event Action? OnStartConsumeProcess;
    public event Action? OnEndConsumeProcess;

    public void StartConsume(float timeConsume, ItemsContainer container, int cellId)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(timeConsume);
        ArgumentOutOfRangeException.ThrowIfNegative(cellId);
        ArgumentNullException.ThrowIfNull(container);

        Item = new SavableItem(container.GetItem(cellId)!);
        StartTime = RemainingTime = timeConsume;
        Container = container;
        CellId = cellId;
        _onStartConsume.Invoke(container);
        OnStartConsumeProcess?.Invoke();
    }

    public void ConsumeProcess()
    {
        RemainingTime -= Time.Delta;
        _onUpdateConsume.Invoke(Container!);
        if (RemainingTime < 0)
            EndConsume();
    }

    private void EndConsume()
    {
        RemainingTime = 0;
        _onEndConsume.Invoke(Container!);
        OnEndConsumeProcess?.Invoke();
        Item = null;
        Container = null;
        CellId = -1;
    }
}
