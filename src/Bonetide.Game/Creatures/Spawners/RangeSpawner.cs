/*
 * Adds animals around its object while the hour is in the window and the herd is below CountMax.
 * Tick follows the window, makes up earlier losses as it opens and keeps one SpawnPeriodically
 * routine going. Delayed and periodic spawns all end in TrySpawn, which checks the conditions
 * again because they may have changed during the wait. Each animal carries a RangeSpawnObject,
 * whose OnDeath frees its place and either plans a replacement or adds to NeedToSpawn.
 */
namespace Bonetide.Game;

/// <summary>Keeps a herd of one kind alive around its object, adding to it during a part of each day.</summary>
public sealed class RangeSpawner(AnimalID animalID) : CreatureProcess
{
    [Inject]
    public AnimalsProvider AnimalsProvider { get; private set; } = null!;

    [Inject]
    public GameTimeModel GameTimeModel { get; private set; } = null!;

    [Inject]
    public Terrain Terrain { get; private set; } = null!;

    public AnimalID AnimalID => animalID;
    public required Transform Container { get; set; }

    /// <summary>The game hour; the window may run past midnight.</summary>
    public float TimeSpawnBegin { get; set; }
    public float TimeSpawnEnd { get; set; }

    /// <summary>Metres.</summary>
    public float Radius { get; set; }
    public float IntervalSpawnSeconds { get; set; }
    public int CountMax { get; set; }
    public int CountSpawned { get; private set; }

    /// <summary>Animals lost outside the window, to be made up when it opens.</summary>
    public int NeedToSpawn { get; private set; }
    public bool IsSpawnTime { get; private set; }
    public bool IsStartSpawnStarted { get; private set; }
    public bool IsCanSpawn => IsSpawnTime && CountSpawned < CountMax && Object.ActiveInHierarchy;

    /// <summary>
    /// A window from 20 to 4 takes the second form, which holds at 23 and at 3 but not at 12; both
    /// end hours count as inside.
    /// </summary>
    public bool IsInWindow(float hour) =>
        TimeSpawnBegin <= TimeSpawnEnd
            ? hour >= TimeSpawnBegin && hour <= TimeSpawnEnd
            : hour <= TimeSpawnEnd || hour >= TimeSpawnBegin;

    public void SpawnAfterTime(float time) => After(Wait.Seconds(time), TrySpawn);

    protected override void OnEnable()
    {
        // Makes one animal due at the next opening without waiting an interval, and drops any
        // larger backlog.
        NeedToSpawn = 1;
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        // The stopped routine cannot clear its own flag, and a flag left set would keep Tick from
        // starting another after enabling.
        IsStartSpawnStarted = false;
        base.OnDisable();
    }

    protected override void Tick(float seconds)
    {
        var wasSpawnTime = IsSpawnTime;
        IsSpawnTime = IsInWindow(GameTimeModel.TimeOfDay);
        // If the herd is full as the window opens, the backlog waits for a later opening, because
        // IsSpawnTime is already set by the next tick.
        if (!IsCanSpawn)
            return;
        if (!wasSpawnTime)
        {
            // Stays one below CountMax: with 5 lost and a maximum of 4, three are started.
            for (var i = 0; i < Math.Min(NeedToSpawn, CountMax - 1); i++)
                SpawnAfterTime(0);
            NeedToSpawn = 0;
        }
        if (!IsStartSpawnStarted)
            StartRoutine(SpawnPeriodically());
    }

    private IEnumerator SpawnPeriodically()
    {
        IsStartSpawnStarted = true;
        while (IsCanSpawn)
        {
            // The wait comes first, so a new routine adds its first animal only after a whole
            // interval.
            yield return Wait.Seconds(IntervalSpawnSeconds);
            TrySpawn();
        }
        IsStartSpawnStarted = false;
    }

    private void TrySpawn()
    {
        if (!IsCanSpawn)
            return;
        CountSpawned++;
        // The drawn position is in world space and the animal becomes a child of Container, so it
        // is converted to local coordinates.
        var animal = AnimalsProvider
            .Item(animalID)()
            .At(Container.InverseTransformPoint(DrawPosition()), Quaternion.Euler(0, Random.Range(0f, 360f), 0));
        animal.Add(new RangeSpawnObject { SpawnTime = Time.Now }).OnDeath += OnDeath;
        Container.Object.AddChild(animal);
    }

    private Vector3 DrawPosition()
    {
        // The random direction may point up or down, so the point can lie off the ground until it
        // is moved to a walkable spot or, failing that, to the terrain's height.
        var wanted = Transform.Position + Random.OnUnitSphere() * Random.Range(0f, Radius);
        return App.Navigation.SamplePosition(wanted, Radius, out var walkable)
            ? walkable
            : wanted with
            {
                Y = Terrain.HeightAt(wanted),
            };
    }

    private void OnDeath(RangeSpawnObject animal)
    {
        // An animal that is deactivated, reactivated and then destroyed would otherwise free its
        // place twice.
        animal.OnDeath -= OnDeath;
        CountSpawned--;
        // Time lived counts towards the interval: with 60 seconds, an animal lost after 45 is
        // replaced in 15, and one lost after 90 at once.
        if (IsCanSpawn)
            SpawnAfterTime(Maths.Clamp(IntervalSpawnSeconds - (Time.Now - animal.SpawnTime), 0, IntervalSpawnSeconds));
        else
            NeedToSpawn++;
    }
}
