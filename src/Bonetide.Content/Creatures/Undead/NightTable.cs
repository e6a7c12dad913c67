namespace Bonetide.Content;

/// <summary>The schedule of the night attacks, from nights.yaml.</summary>
public sealed class NightTable
{
    private static readonly Lazy<NightTable> Loaded = new(() => Table.Load<NightTable>("nights.yaml"));

    public static NightTable Schedule => Loaded.Value;

    /// <summary>The game hour after which every wave may come.</summary>
    public float SpawnHour { get; init; } = 21;
    public Night[] Nights { get; init; } = [];

    /// <summary>The sessions for the manager, each wave placed at one of the points.</summary>
    public SessionSettings[] ToSessions(Transform[] points) =>
        [
            .. Nights.Select(night => new SessionSettings
            {
                DelayBeforeWave = night.Delay,
                WavesSettings = [.. night.Waves.Select(wave => wave.ToSettings(SpawnHour, points))],
            }),
        ];

    public sealed class Night : TableRow
    {
        /// <summary>Seconds of game time from the start of the session to its first batch.</summary>
        public float Delay { get; init; }
        public Wave[] Waves { get; init; } = [];
    }

    public sealed class Wave : TableRow
    {
        public EnemyID Kind { get; init; }
        public int Total { get; init; }
        public int First { get; init; }
        public int Step { get; init; }

        /// <summary>Seconds of game time from the end of the wave before.</summary>
        public float Delay { get; init; }
        public bool Boss { get; init; }

        public WaveSettings ToSettings(float spawnHour, Transform[] points)
        {
            var settings = new WaveSettings
            {
                SkeletonId = Kind,
                TotalCountSpawn = Total,
                FixedCountSpawn = First,
                KillCountToSpawn = Step,
                DelayBetweenSpawn = Delay,
                IsBoss = Boss,
                SpawnTime = spawnHour,
                SpawnPoints = points,
            };
            settings.Validate();
            return settings;
        }
    }
}
