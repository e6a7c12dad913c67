namespace Bonetide.Game;

/// <summary>What a tomb keeps of a life that ended: the carried items, highest priority first, and a few facts.</summary>
public sealed class TombModel : RecordOwner
{
    private readonly Data _data = new() { UUID = "Tomb" };

    [Inject]
    public ItemsDB ItemsDB { get; private set; } = null!;

    public event Action? OnDestroyTomb;

    /// <summary>Real-time seconds from the last opening, or from the death.</summary>
    public float LifeTime { get; set; }

    public IReadOnlyList<SavableItem> Items => _data.Items;
    public long TimeLifeBegin => _data.TimeLifeBegin;
    public ulong PlayerLifeTime => _data.PlayerLifeTime;
    public uint PlayerKilled => _data.PlayerKilled;
    public string PlayerName => _data.PlayerName;
    public int PlayerImageIndex => _data.PlayerImageIndex;
    public ShelterModelID ShelterID => (ShelterModelID)_data.ShelterID;
    public int ShelterLevel => _data.ShelterLevel;

    protected override DataBase Record => _data;

    public void Initialize(
        IEnumerable<SavableItem> items,
        ulong playerLifeTime,
        uint playerKilled,
        string playerName,
        int playerImageIndex,
        ShelterModelID shelterModelID,
        int shelterLevel
    )
    {
        // OrderByDescending is stable, so items of one priority keep their order.
        _data.Items = [.. items.OrderByDescending(Priority).Select(item => new SavableItem(item))];
        _data.PlayerLifeTime = playerLifeTime;
        _data.PlayerKilled = playerKilled;
        _data.PlayerName = playerName;
        _data.PlayerImageIndex = playerImageIndex;
        _data.ShelterID = (int)shelterModelID;
        _data.ShelterLevel = shelterLevel;
        _data.ChangeData();
    }

    public void SetLifeTimeBegin(long ticks)
    {
        _data.TimeLifeBegin = ticks;
        _data.ChangeData();
    }

    public void RemoveTombItem(SavableItem item)
    {
        _data.Items.Remove(item);
        _data.ChangeData();
    }

    public void ClearTombItems()
    {
        _data.Items.Clear();
        _data.ChangeData();
    }

    /// <summary>A partial take changes the counts in place.</summary>
    public void ChangeData() => _data.ChangeData();

    public void DestroyTomb() => OnDestroyTomb?.Invoke();

    protected override void OnRecordLoaded(bool hadSave)
    {
        foreach (var item in _data.Items.ToList())
        {
            if (ItemsDB.FindSaved(item.Id, _data.UUID) is { } data)
                item.ItemData = data;
            else
                _data.Items.Remove(item);
        }
    }

    // An item without the property sorts as the least important.
    private static int Priority(SavableItem item) => item.GetProperty(ItemPropertyNames.Priority)?.Int.Current ?? 0;

    public sealed class Data : DataBase
    {
        public long TimeLifeBegin;
        public ulong PlayerLifeTime;
        public uint PlayerKilled;
        public string PlayerName = "";
        public int PlayerImageIndex;
        public int ShelterID;
        public int ShelterLevel;
        public List<SavableItem> Items = [];
    }
}
