/*
 * Keeps one saved record of the bought sites, the active site and the last gold payment, and turns
 * each site's own events into events that carry the site. On enabling it loads the record, drops
 * what the island lacks, restores the active site and then subscribes to the sites. Purchase and
 * activation arrive separately: the first adds to the bought list, the second makes the site
 * active, and a death undoes both. The relays for these three change the record before they raise
 * the outer event, so listeners read the new state.
 */
namespace Bonetide.Game;

/// <summary>Which sites the player has bought and which is the active shelter; it relays the events of every site.</summary>
public sealed class SheltersModel(ShelterModelsProvider shelterModels) : Component
{
    private readonly Data _data = new() { UUID = "Shelters" };

    public event Action<ShelterModel>? OnActivate;
    public event Action<ShelterModel>? OnBuy;
    public event Action<ShelterModel>? OnUpgrade;
    public event Action<ShelterModel>? OnDeath;

    [Inject]
    public StorageModel StorageModel { get; private set; } = null!;

    /// <summary>The site that the popup, the daily gold and a death act on. Unset until one is offered or active.</summary>
    public ShelterModel ShelterModel { get; private set; } = null!;

    public ShelterModelID ShelterActive
    {
        get => _data.ShelterActive;
        private set
        {
            _data.ShelterActive = value;
            _data.ChangeData();
        }
    }

    public bool HasShelter => ShelterActive != ShelterModelID.None;

    /// <summary>The sites bought since the last shelter fell.</summary>
    public IReadOnlyList<ShelterModelID> Buyed => _data.Buyed;

    /// <summary>The game clock at the last payment of daily gold.</summary>
    public ulong TimeLastGetCoins => _data.TimeLastGetCoins;

    /// <summary>
    /// The delegates hooked to each site. Unsubscribing needs the same instances, because a lambda
    /// written anew would not match and the old handler would stay attached.
    /// </summary>
    private Dictionary<ShelterModel, Relays> ShelterModelsActions { get; } = [];

    public bool IsBuyed(ShelterModelID id) => _data.Buyed.Contains(id);

    /// <summary>As a site is after the game was stopped between its purchase and its activation.</summary>
    public bool IsAwaitingActivation(ShelterModelID id) => IsBuyed(id) && ShelterActive != id;

    public void SetShelter(ShelterModel shelterModel) => ShelterModel = shelterModel;

    public void SetTimeLastGetCoins(ulong ticks)
    {
        _data.TimeLastGetCoins = ticks;
        _data.ChangeData();
    }

    protected override void OnEnable()
    {
        if (StorageModel.TryProcessing(_data))
            ForgetUnknownSites();
        if (HasShelter)
            SetShelter(shelterModels.Item(ShelterActive));
        foreach (var site in shelterModels)
        {
            var relays = ShelterModelsActions[site] = new Relays(
                () => RelayBuy(site),
                () => RelayActivate(site),
                () => OnUpgrade?.Invoke(site),
                () => RelayDeath(site)
            );
            site.OnBuy += relays.Buy;
            site.OnActivate += relays.Activate;
            site.OnUpgrade += relays.Upgrade;
            site.OnDeath += relays.Death;
        }
    }

    /// <summary>
    /// Runs before OnEnable looks up the active site, so that the provider is asked only for a site
    /// that it has. A record that lists an unknown site as both bought and active counts 2 here but
    /// logs one error.
    /// </summary>
    private void ForgetUnknownSites()
    {
        var forgotten = _data.Buyed.RemoveAll(id => !shelterModels.Has(id));
        if (HasShelter && !shelterModels.Has(ShelterActive))
        {
            // Written to the record directly, as the property's setter would also call ChangeData
            // in the middle of loading.
            _data.ShelterActive = ShelterModelID.None;
            forgotten++;
        }
        if (forgotten > 0)
            Log.Error($"The record {_data.UUID} names a shelter site that the island does not have; it is left out.");
    }

    protected override void OnDisable()
    {
        foreach (var (site, relays) in ShelterModelsActions)
        {
            site.OnBuy -= relays.Buy;
            site.OnActivate -= relays.Activate;
            site.OnUpgrade -= relays.Upgrade;
            site.OnDeath -= relays.Death;
        }
        // Emptied so that the next OnEnable starts with fresh delegates and no site is unhooked
        // twice.
        ShelterModelsActions.Clear();
    }

    private void RelayBuy(ShelterModel site)
    {
        _data.Buyed.Add(site.ShelterID);
        _data.ChangeData();
        OnBuy?.Invoke(site);
    }

    private void RelayActivate(ShelterModel site)
    {
        // The model is set before the ID, so HasShelter does not turn true while ShelterModel is
        // still unset.
        SetShelter(site);
        ShelterActive = site.ShelterID;
        OnActivate?.Invoke(site);
    }

    private void RelayDeath(ShelterModel site)
    {
        // The fall of one site forgets the purchase of every site. Clearing the list needs no
        // ChangeData of its own, because the setter on the next line calls it. ShelterModel still
        // points to its last site, so listeners to OnDeath can read it.
        _data.Buyed.Clear();
        ShelterActive = ShelterModelID.None;
        OnDeath?.Invoke(site);
    }

    public sealed class Data : DataBase
    {
        public ShelterModelID ShelterActive;
        public List<ShelterModelID> Buyed = [];
        public ulong TimeLastGetCoins;
    }

    private sealed record Relays(Action Buy, Action Activate, Action Upgrade, Action Death);
}
