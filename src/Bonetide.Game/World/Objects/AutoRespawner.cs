namespace Bonetide.Game;

/// <summary>Keeps one object here, and makes it again a fixed real time after it was removed, across restarts.</summary>
public class AutoRespawner(string id, WorldObjectID worldObjectID) : Component
{
    private readonly Data _data = new() { UUID = $"Respawn.{id}" };
    private Routine? _spawnProcess;

    public event Action<WorldObjectModel>? OnSpawn;

    [Inject]
    public WorldObjectCreator WorldObjectCreator { get; private set; } = null!;

    [Inject]
    public GameTimeModel GameTimeModel { get; private set; } = null!;

    [Inject]
    public StorageModel StorageModel { get; private set; } = null!;

    /// <summary>Real seconds from the object's removal to its return.</summary>
    public float DurationRespawn { get; set; }
    public WorldObjectModel? Instance { get; private set; }

    protected override void OnEnable()
    {
        StorageModel.TryProcessing(_data);
        if (GameTimeModel.RealTimeNowTick < _data.TimeSpawnTicks)
            SpawnProcess();
        else
            CreateInstance();
    }

    protected override void OnDisable() => _spawnProcess?.Stop();

    private void CreateInstance()
    {
        if (Instance is { IsAlive: true })
            return;
        Instance = WorldObjectCreator.CreateAt(Transform, worldObjectID, id);
        Instance.OnDelete += OnDeleteInstanceHandler;
        OnSpawn?.Invoke(Instance);
    }

    private void SpawnProcess()
    {
        var remaining = GameTimeModel.GetSecondsTotal(_data.TimeSpawnTicks - GameTimeModel.RealTimeNowTick);
        _spawnProcess = After(Wait.RealSeconds(remaining), CreateInstance);
    }

    private void OnDeleteInstanceHandler()
    {
        Instance?.OnDelete -= OnDeleteInstanceHandler;
        Instance = null;
        _data.TimeSpawnTicks = GameTimeModel.TicksRealNow + GameTimeModel.GetTicks(DurationRespawn);
        _data.ChangeData();
        SpawnProcess();
    }

    public sealed class Data : DataBase
    {
        /// <summary>The UTC time at which the object is to exist again.</summary>
        public long TimeSpawnTicks;
    }
}
