namespace Bonetide.Game;

/// <summary>Sends the undead against the active shelter at night, a session of waves a night, by its schedule.</summary>
public sealed class SkeletonSpawnManager : Component
{
    /// <summary>Seconds of game time between two attackers of one batch.</summary>
    private const float SpawnSpacing = 1.5f;
    private const string RewardItem = "medical_bottle_middle";

    /// <summary>Metres in front of the player at which the reward lands.</summary>
    private const float RewardDistance = 2;

    private readonly HashSet<SceneObject> _bosses = [];
    private FrameProcess? _startCheck;
    private FrameProcess? _endCheck;

    public event Action? OnEnableSpawn;
    public event Action? OnDisableSpawn;
    public event Action? OnSessionStarted;
    public event Action? OnSessionCleared;
    public event Action<float>? OnSpawnWaitStarted;
    public event Action? OnSpawnWaitEnded;
    public event Action? OnWaveCleared;

    [Inject]
    public GameUpdateModel GameUpdateModel { get; private set; } = null!;

    [Inject]
    public GameTimeModel GameTimeModel { get; private set; } = null!;

    [Inject]
    public SheltersModel SheltersModel { get; private set; } = null!;

    [Inject]
    public EnemiesProvider EnemiesProvider { get; private set; } = null!;

    [Inject]
    public ItemsDB ItemsDB { get; private set; } = null!;

    [Inject]
    public WorldObjectCreator WorldObjectCreator { get; private set; } = null!;

    [Inject]
    public PlayerEventHandler PlayerEventHandler { get; private set; } = null!;

    /// <summary>Its children are exactly the live attackers.</summary>
    public required Transform Container { get; set; }

    /// <summary>The game hour of dawn, from which the night line is measured.</summary>
    public float NightTimeOffset { get; set; } = 7;

    /// <summary>The schedule: the index of a session is the night that it plays on.</summary>
    public required SessionSettings[] Sessions { get; set; }

    public int CurrentSessionIndex { get; private set; }
    public SessionSettings CurrentSession => Sessions[CurrentSessionIndex];
    public WaveSettings CurrentWave => CurrentSession.CurrentWave;
    public bool IsEnableSpawn => SheltersModel.HasShelter;
    public bool HasMoreSessions => GetCurrentNight() < Sessions.Length && !CurrentSession.HasSpawned;
    public bool IsLastSession => CurrentSessionIndex >= Sessions.Length - 1;
    public bool IsLastWave => CurrentSession.CurrentWaveIndex >= CurrentSession.WavesSettings.Length - 1;
    public bool IsCurrentSessionEmpty => IsSessionEmpty(CurrentSession);

    /// <summary>A session has begun tonight and is neither won nor ended by the dawn.</summary>
    public bool IsAttacking => CurrentSession.IsRunning && !IsCurrentSessionEmpty;
    public bool IsNightTime => IsNight(GameTimeModel.TimeOfDay);
    public bool IsTimeToSpawn => IsPastSpawnHour(CurrentWave, GameTimeModel.TimeOfDay);

    /// <summary>The game hour of the first wave of the first night, at which the undead stop dying in daylight.</summary>
    public float FirstSpawnTime => Sessions is [{ WavesSettings: [var first, ..] }, ..] ? first.SpawnTime : 21;

    private FrameProcess StartCheck => _startCheck ??= new(GameUpdateModel, _ => CheckStart());
    private FrameProcess EndCheck => _endCheck ??= new(GameUpdateModel, _ => CheckEnd());

    public static bool IsSessionEmpty(SessionSettings session) => session.WavesSettings.Length == 0;

    /// <summary>-1 without an active shelter, else the whole game days since it was bought.</summary>
    public int GetCurrentNight() => NightAt(GameTimeModel.Ticks);

    /// <summary>Looks ahead for the moment at which the start check will really begin a session.</summary>
    /// <param name="withinHours">Game hours to look ahead.</param>
    /// <param name="hour">The game hour of that start.</param>
    public bool TryFindComingStart(float withinHours, out int sessionIndex, out float hour)
    {
        (sessionIndex, hour) = (-1, 0);
        if (!IsEnableSpawn || CurrentSession.IsRunning || GameTimeModel.DayDurationTicks == 0)
            return false;
        var minute = GameTimeModel.DayDurationTicks / (24 * 60);
        for (var step = 0; step <= withinHours * 60; step++)
        {
            var ticks = GameTimeModel.Ticks + (ulong)step * minute;
            var timeOfDay = GameTimeModel.GetTimeOfDay(ticks);
            var night = NightAt(ticks);
            if (!IsNight(timeOfDay) || night < 0 || night >= Sessions.Length)
                continue;
            var session = Sessions[night];
            if (IsSessionEmpty(session) || session.HasSpawned || !IsPastSpawnHour(session.CurrentWave, timeOfDay))
                continue;
            var late =
                NightLine.Of(timeOfDay, NightTimeOffset) - NightLine.Of(session.CurrentWave.SpawnTime, NightTimeOffset);
            (sessionIndex, hour) = (night, late <= 1 / 60f ? session.CurrentWave.SpawnTime : timeOfDay);
            return true;
        }
        return false;
    }

    /// <summary>Starts a spawn routine for the current wave.</summary>
    public void StartSpawn(float waitTime, int spawnCount)
    {
        var wave = CurrentWave;
        wave.PendingEnemies += spawnCount;
        StartRoutine(DoSpawn(wave, waitTime, spawnCount));
    }

    public void KillAllSkeletons(bool trackDeath) => StartRoutine(DoKillAllSkeletons(trackDeath));

    public void NextSession()
    {
        CurrentWave.ResetData();
        CurrentSessionIndex++;
        StartSpawnSession();
    }

    protected override void OnFirstFrame()
    {
        EndCheck.Begin();
        RestoreNightsHeld();
        if (!IsEnableSpawn)
            SheltersModel.OnBuy += OnShelterBuy;
        else if (GetCurrentNight() < Sessions.Length)
            Arm();
        else
        {
            // The schedule is done, but a shelter that falls and is bought again starts it over.
            SheltersModel.OnDeath += OnShelterDeath;
        }
    }

    protected override void OnDisable()
    {
        SheltersModel.OnBuy -= OnShelterBuy;
        SheltersModel.OnDeath -= OnShelterDeath;
        StartCheck.End();
        EndCheck.End();
    }

    /// <summary>
    /// Puts back the nights that the shelter has held, as they stood at the win: a beaten attack must not rise again
    /// after a relaunch, while one that was not won comes again as its window allows.
    /// </summary>
    private void RestoreNightsHeld()
    {
        if (!IsEnableSpawn)
            return;
        foreach (
            var night in SheltersModel.ShelterModel.NightsHeld.Where(night => night >= 0 && night < Sessions.Length)
        )
        {
            (Sessions[night].HasSpawned, Sessions[night].HasCleared) = (true, true);
            CurrentSessionIndex = Math.Max(CurrentSessionIndex, night);
        }
    }

    private int NightAt(ulong ticks)
    {
        if (!IsEnableSpawn)
            return -1;
        var bought = SheltersModel.ShelterModel.StartAliveTimeTicks;
        return ticks < bought ? 0 : (int)GameTimeModel.GetDays(ticks - bought);
    }

    private bool IsNight(float timeOfDay) => timeOfDay < NightTimeOffset || timeOfDay > 3 * NightTimeOffset;

    private bool IsPastSpawnHour(WaveSettings wave, float timeOfDay) =>
        NightLine.Of(timeOfDay, NightTimeOffset) > NightLine.Of(wave.SpawnTime, NightTimeOffset);

    private void Arm()
    {
        StartCheck.Begin();
        SheltersModel.OnDeath += OnShelterDeath;
    }

    private void OnShelterBuy(ShelterModel site)
    {
        SheltersModel.OnBuy -= OnShelterBuy;
        // A new shelter counts its nights from 0 again, so the nights that were played must come again.
        foreach (var session in Sessions.Where(session => !session.IsRunning))
        {
            session.ResetData();
            session.HasCleared = false;
        }
        Arm();
        OnEnableSpawn?.Invoke();
    }

    private void OnShelterDeath(ShelterModel site)
    {
        SheltersModel.OnDeath -= OnShelterDeath;
        SheltersModel.OnBuy += OnShelterBuy;
        StartCheck.End();
        OnDisableSpawn?.Invoke();
    }

    private void CheckStart()
    {
        if (!IsNightTime || CurrentSession.IsRunning)
            return;
        var night = GetCurrentNight();
        if (night < 0 || night >= Sessions.Length)
            return;
        CurrentSessionIndex = night;
        if (!IsCurrentSessionEmpty && IsTimeToSpawn && !CurrentSession.HasSpawned)
            StartSpawnSession();
    }

    private void StartSpawnSession()
    {
        OnSessionStarted?.Invoke();
        CurrentSession.HasSpawned = true;
        CurrentSession.HasCleared = false;
        StartSpawn(CurrentSession.DelayBeforeWave, CurrentWave.FixedCountSpawn);
    }

    private IEnumerator DoSpawn(WaveSettings planned, float waitTime, int spawnCount)
    {
        OnSpawnWaitStarted?.Invoke(waitTime);
        yield return Wait.Seconds(waitTime);
        OnSpawnWaitEnded?.Invoke();
        for (var i = 0; i < spawnCount; i++)
        {
            planned.PendingEnemies = Math.Max(0, planned.PendingEnemies - 1);
            var wave = CurrentWave;
            SpawnObject(wave);
            wave.SpawnedEnemies++;
            yield return Wait.Seconds(SpawnSpacing);
        }
    }

    private void SpawnObject(WaveSettings wave)
    {
        var point = wave.SpawnPoints[Random.Range(0, wave.SpawnPoints.Length)];
        var enemy = EnemiesProvider.Item(wave.SkeletonId)();
        enemy.SetActive(false);
        Container.Object.AddChild(enemy);
        (enemy.Transform.Position, enemy.Transform.Rotation) = (point.Position, point.Rotation);
        enemy.Add<DestroyController>().OnDestroyAction += OnDestroyEnemyHandler;
        enemy.SetActive(true);
        if (!wave.IsBoss)
            return;
        GameTimeModel.PauseTime();
        _bosses.Add(enemy);
    }

    private void OnDestroyEnemyHandler(DestroyController gone)
    {
        Release(gone);
        if (gone.Object.GetInChildren<EnemyHealthModel>(includeInactive: true) is not { IsDead: true })
            return;
        var wave = CurrentWave;
        wave.KilledEnemies++;
        if (wave.KilledEnemies >= wave.TotalCountSpawn)
        {
            WaveCleared();
            return;
        }
        var owed = wave.TotalCountSpawn - wave.SpawnedEnemies - wave.PendingEnemies;
        if (owed > 0 && wave.KillCountToSpawn > 0 && wave.KilledEnemies % wave.KillCountToSpawn == 0)
            StartSpawn(0, Math.Min(wave.KillCountToSpawn, owed));
    }

    /// <summary>Stops counting an attacker, and lets the clock go on once no boss is left.</summary>
    private void Release(DestroyController attacker)
    {
        attacker.OnDestroyAction -= OnDestroyEnemyHandler;
        if (_bosses.Remove(attacker.Object) && _bosses.Count == 0)
            GameTimeModel.UnpauseTime();
    }

    private void WaveCleared()
    {
        var (session, wave, isLast) = (CurrentSession, CurrentWave, IsLastWave);
        if (isLast)
        {
            session.HasCleared = true;
            // Noted before the news, since the end of a night is saved at once.
            if (IsEnableSpawn)
                SheltersModel.ShelterModel.NoteNightHeld(CurrentSessionIndex);
            OnSessionCleared?.Invoke();
        }
        else
            OnWaveCleared?.Invoke();
        if (wave.IsBoss && _bosses.Count == 0)
            GameTimeModel.UnpauseTime();
        if (isLast)
        {
            DropRewardItem();
            return;
        }
        wave.ResetData();
        session.CurrentWaveIndex++;
        StartSpawn(CurrentWave.DelayBetweenSpawn, CurrentWave.FixedCountSpawn);
    }

    private void DropRewardItem()
    {
        var item = ItemsDB.GetItem(RewardItem);
        var player = PlayerEventHandler.Transform;
        var reward = WorldObjectCreator.Create(
            item.WorldObjectID,
            player.Position + player.Forward * RewardDistance,
            Quaternion.Identity
        );
        reward.GetInChildren<ItemPickup>(includeInactive: true)?.SetItemToAdd(new SavableItem(item, 1));
    }

    private void CheckEnd()
    {
        var session = CurrentSession;
        if (!session.HasSpawned || session.HasCleared || IsSessionEmpty(session) || IsTimeToSpawn)
            return;
        OnSessionCleared?.Invoke();
        StopAllRoutines();
        KillAllSkeletons(trackDeath: false);
        (session.HasSpawned, session.HasCleared) = (false, true);
        CurrentWave.ResetData();
        if (IsLastSession)
            StartCheck.End();
    }

    private IEnumerator DoKillAllSkeletons(bool trackDeath)
    {
        while (Container.Children.Count > 0)
        {
            var attacker = Container.Children[0].Object;
            if (!trackDeath && attacker.Get<DestroyController>() is { } counted)
                Release(counted);
            attacker.Destroy();
            yield return null;
        }
    }
}
