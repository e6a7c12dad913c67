/*
 * Starts the waves set for the current night as their hours come. FrameStep keeps the night's
 * number in _night, which picks the settings, and starts a SpawnWave routine for each wave that is
 * due and not yet started. The routine draws a kind and a point for each enemy and pauses between
 * them. IsSpawnedStarted, kept on the wave settings themselves, is what stops a wave from being
 * started twice.
 */
namespace Bonetide.Game;

/// <summary>The older night spawner, with weighted choices; the island does not use it.</summary>
public sealed class EnemySpawnManager : Component
{
    private int _night;

    [Inject]
    public GameTimeModel GameTimeModel { get; private set; } = null!;

    [Inject]
    public SheltersModel SheltersModel { get; private set; } = null!;

    [Inject]
    public EnemiesProvider EnemiesProvider { get; private set; } = null!;

    public required Transform Container { get; set; }
    public NigthSettings[] NigthsSettings { get; set; } = [];

    /// <summary>The game hour at which a night ends.</summary>
    public float NightTimeOffset { get; set; }

    /// <summary>The game hour.</summary>
    public float TimeSunset { get; set; } = 22;
    public int CountEnemies { get; private set; }
    public bool IsCanSpawn => SheltersModel.HasShelter;

    public int CurrentNight
    {
        get
        {
            if (!IsCanSpawn)
                return 0;
            var days = (int)GameTimeModel.GetDays(GameTimeModel.Ticks - SheltersModel.ShelterModel.StartAliveTimeTicks);
            // With NightTimeOffset 6 and TimeSunset 22, a count of 3 days gives 3 at noon but 2 at
            // 23 and at 5.
            return Hour > NightTimeOffset && Hour < TimeSunset ? days : days - 1;
        }
    }

    private float Hour => GameTimeModel.TimeOfDay;

    protected override void FrameStep()
    {
        // With NightTimeOffset 6, the number is held from 6 to 18 and read afresh outside those
        // hours.
        if (Hour < NightTimeOffset || Hour > 3 * NightTimeOffset)
            _night = CurrentNight;
        // CurrentNight can be -1, and nights can outrun the settings; neither may be used as an
        // index.
        if (!IsCanSpawn || _night < 0 || _night >= NigthsSettings.Length)
            return;
        // Hours are compared as distances from NightTimeOffset: with 6, a wave set for 23 lies at
        // 17 and one o'clock lies at 19, so the wave is due although 1 is less than 23.
        foreach (var wave in NigthsSettings[_night].WavesSettings)
            if (
                !wave.IsSpawnedStarted
                && NightLine.Of(wave.SpawnTime, NightTimeOffset) < NightLine.Of(Hour, NightTimeOffset)
            )
                StartRoutine(SpawnWave(wave));
    }

    private IEnumerator SpawnWave(WaveSettings wave)
    {
        // Set before the first wait, so that the scans of later frames pass this wave over.
        wave.IsSpawnedStarted = true;
        for (var i = 0; i < wave.CountSpawn; i++)
        {
            // The first enemy comes without a pause.
            if (i > 0)
                yield return Wait.Seconds(Random.Range(wave.DelayBetweenSpawnMin, wave.DelayBetweenSpawnMax));
            Spawn(WeigthValue.Pick(wave.EnemiesID, Random).Value, WeigthValue.Pick(wave.Points, Random).Value);
        }
        wave.IsSpawnedEnd = true;
    }

    private void Spawn(EnemyID enemyID, Transform point)
    {
        var enemy = Container.Object.AddChild(EnemiesProvider.Item(enemyID)());
        (enemy.Transform.Position, enemy.Transform.Rotation) = (point.Position, point.Rotation);
        // CountEnemies falls only through this event, which is not raised while the scene unloads.
        enemy.Add<DestroyController>().OnDestroyAction += _ => CountEnemies--;
        CountEnemies++;
    }

    public sealed record NigthSettings(params WaveSettings[] WavesSettings);

    public sealed class WaveSettings
    {
        /// <summary>The game hour.</summary>
        public float SpawnTime { get; set; }
        public EnemyIDWeigth[] EnemiesID { get; set; } = [];
        public TransformWeigth[] Points { get; set; } = [];

        /// <summary>Seconds.</summary>
        public float DelayBetweenSpawnMin { get; set; }
        public float DelayBetweenSpawnMax { get; set; }
        /// <summary>
        /// The weights also give the size of the wave: 3 and 2 make five enemies, but each kind is
        /// drawn separately, so the mix need not be three and two.
        /// </summary>
        public int CountSpawn => EnemiesID.Sum(enemy => enemy.Weigth);
        public bool IsSpawnedStarted { get; set; }
        public bool IsSpawnedEnd { get; set; }
    }
}
