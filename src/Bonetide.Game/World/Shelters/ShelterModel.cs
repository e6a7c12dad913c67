namespace Bonetide.Game;

/// <summary>One shelter site: its prices, its daily gold and the level that it has been built up to.</summary>
public sealed class ShelterModel(ShelterModelID shelterID) : Component
{
    private readonly Data _data = new() { UUID = $"Shelter{shelterID}" };

    /// <summary>The level has been raised; <see cref="OnUpgrade"/> follows once that has been saved.</summary>
    public event Action? OnPreUpgrade;
    public event Action? OnUpgrade;
    public event Action? OnDeath;
    public event Action? OnBuy;
    public event Action? OnActivate;

    [Inject]
    public StorageModel StorageModel { get; private set; } = null!;

    [Inject]
    public CraftViewModel CraftViewModel { get; private set; } = null!;

    public ShelterModelID ShelterID => shelterID;
    public required ShelterCosts CostBuy { get; set; }

    /// <summary>Each is the price of leaving the level of its index.</summary>
    public required IReadOnlyList<ShelterCosts> CostUpgrades { get; set; }

    /// <summary>The daily gold, by level.</summary>
    public required IReadOnlyList<int> CoinsReward { get; set; }
    public LocalizationKeyID NameKeyID { get; set; }
    public required SceneObject CoinsDropPosition { get; set; }

    /// <summary>True while an upgrade waits to be confirmed by a save.</summary>
    public bool IsChangeLevel { get; private set; }

    /// <summary>The world point that the undead attack.</summary>
    public Vector3 CorePosition { get; private set; }

    /// <summary>0 is the level that is bought.</summary>
    public int Level
    {
        get => _data.Level;
        private set
        {
            _data.Level = value;
            _data.ChangeData();
        }
    }

    /// <summary>The game clock at the latest purchase.</summary>
    public ulong StartAliveTimeTicks
    {
        get => _data.StartAliveTimeTicks;
        private set
        {
            _data.StartAliveTimeTicks = value;
            _data.ChangeData();
        }
    }

    public ShelterCosts CostUpgradeCurrent => CostUpgrades[Level];
    public int CoinsCurrent => CoinsReward[Level];
    public bool IsMaxLevel => Level == CostUpgrades.Count;

    /// <summary>The nights since the latest purchase whose attack was beaten, by number, so that none is fought twice.</summary>
    public IReadOnlyList<int> NightsHeld => _data.NightsHeld;

    public void Buy(ulong timeTicks)
    {
        _data.NightsHeld.Clear();
        StartAliveTimeTicks = timeTicks;
        OnBuy?.Invoke();
        NoteHighestLevel();
    }

    public void Activate() => OnActivate?.Invoke();

    public void Upgrade()
    {
        Level++;
        OnPreUpgrade?.Invoke();
        NoteHighestLevel();
    }

    public void SetIsChangeLevel(bool isChangeLevel) => IsChangeLevel = isChangeLevel;

    public void Upgraded()
    {
        OnUpgrade?.Invoke();
        IsChangeLevel = false;
    }

    public void Death()
    {
        Level = 0;
        OnDeath?.Invoke();
    }

    public void NoteNightHeld(int night)
    {
        if (_data.NightsHeld.Contains(night))
            return;
        _data.NightsHeld.Add(night);
        _data.ChangeData();
    }

    public void SetLevelData(Vector3 position) => CorePosition = position;

    protected override void OnEnable()
    {
        StorageModel.TryProcessing(_data);
        // A level past the last upgrade has no building to show.
        _data.Level = Math.Clamp(_data.Level, 0, CostUpgrades.Count);
    }

    private void NoteHighestLevel()
    {
        if (Level > CraftViewModel.ShelterLevelMax)
            CraftViewModel.SetShelterMax(Level);
    }

    public sealed class Data : DataBase
    {
        public int Level;
        public ulong StartAliveTimeTicks;
        public List<int> NightsHeld = [];
    }
}
