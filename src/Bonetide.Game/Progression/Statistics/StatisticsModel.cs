/*
 * Keeps the counters in one record stored through StorageModel. The properties read straight from
 * it, and each setter goes through Store, which also marks the record as changed. The small
 * methods add to a counter by way of its property, and ResetSessionData sets the counters to 0 but
 * keeps StartAliveTimeTicks.
 */
namespace Bonetide.Game;

/// <summary>The counters of the player's current life.</summary>
public sealed class StatisticsModel : Component
{
    private readonly Data _data = new() { UUID = "Statistics" };

    [Inject]
    public StorageModel StorageModel { get; private set; } = null!;

    public uint KilledAll
    {
        get => _data.KilledAll;
        set => Store(ref _data.KilledAll, value);
    }
    public uint KilledAnimal
    {
        get => _data.KilledAnimal;
        set => Store(ref _data.KilledAnimal, value);
    }
    public uint KilledZombie
    {
        get => _data.KilledZombie;
        set => Store(ref _data.KilledZombie, value);
    }
    public uint KilledSkeleton
    {
        get => _data.KilledSkeleton;
        set => Store(ref _data.KilledSkeleton, value);
    }
    public uint CraftedItems
    {
        get => _data.CraftedItems;
        set => Store(ref _data.CraftedItems, value);
    }
    public uint BarrelsDestroyed
    {
        get => _data.BarrelsDestroyed;
        set => Store(ref _data.BarrelsDestroyed, value);
    }
    public uint GatheredResources
    {
        get => _data.GatheredResources;
        set => Store(ref _data.GatheredResources, value);
    }

    /// <summary>Scaled seconds played in this life.</summary>
    public float TimeGameSession
    {
        get => _data.TimeGameSession;
        set => Store(ref _data.TimeGameSession, value);
    }

    /// <summary>How long the game had lasted when this life began.</summary>
    public ulong StartAliveTimeTicks
    {
        get => _data.StartAliveTimeTicks;
        set => Store(ref _data.StartAliveTimeTicks, value);
    }

    /// <summary>
    /// Raises the total alone. KillAnimal, KillZombie and KillSkeleton do not touch it, so a caller
    /// must call this as well for such a kill to enter the total.
    /// </summary>
    public void Kill() => KilledAll++;

    public void KillAnimal() => KilledAnimal++;

    public void KillZombie() => KilledZombie++;

    public void KillSkeleton() => KilledSkeleton++;

    public void CraftItem() => CraftedItems++;

    public void BarrelDestroy() => BarrelsDestroyed++;

    public void GatherResource(uint count) => GatheredResources += count;

    /// <summary>
    /// StatisticsController calls this on each game update, so the record is marked as changed that
    /// often.
    /// </summary>
    public void AddSesionTime(float seconds) => TimeGameSession += seconds;

    public void SetStartAliveTimeTicks(ulong ticks) => StartAliveTimeTicks = ticks;

    public void ResetSessionData()
    {
        // Each assignment in the chain runs that property's setter, so the record is marked once
        // per counter.
        KilledAll = KilledAnimal = KilledSkeleton = KilledZombie = 0;
        CraftedItems = BarrelsDestroyed = GatheredResources = 0;
        TimeGameSession = 0;
    }

    protected override void OnEnable() => StorageModel.TryProcessing(_data);

    /// <summary>
    /// Takes the field by reference, so one method serves the uint, float and ulong counters. Write
    /// through it, as a direct change to a field would not mark the record.
    /// </summary>
    private void Store<T>(ref T counter, T value)
    {
        counter = value;
        _data.ChangeData();
    }

    /// <summary>
    /// Not marked IImmortal, unlike the records that a game reset keeps.
    /// </summary>
    public sealed class Data : DataBase
    {
        public uint KilledAll;
        public uint KilledAnimal;
        public uint KilledZombie;
        public uint KilledSkeleton;
        public uint CraftedItems;
        public uint BarrelsDestroyed;
        public uint GatheredResources;
        public float TimeGameSession;
        public ulong StartAliveTimeTicks;
    }
}
