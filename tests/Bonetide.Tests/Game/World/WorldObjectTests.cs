/*
 * Tests how placed world objects are saved, loaded, deleted and destroyed, using a scene with just
 * the services this needs. A test creates objects, has StorageModel write their records to the
 * data folder, and calls Load to open a new scene from those files; _app and its folder carry
 * over, while _scene is replaced. Objects come back over several frames, kind by kind, so the
 * number of frames passed to Load sets how far the load gets. Contents is a sample record owner
 * and Hull a minimal health for the damage test.
 */
namespace Bonetide.Tests;

public sealed class WorldObjectTests : IDisposable
{
    private const WorldObjectID Crate = WorldObjectID.items_box_wooden_small;
    private const WorldObjectID Wall = WorldObjectID.defense_column_wood;

    private readonly EmptyApp _app = new();
    private Scene _scene = null!;
    /// <summary>
    /// Read by the crate factory each time it runs, so a test can make the next load fail and a
    /// later one succeed.
    /// </summary>
    private bool _areCratesBroken;

    public WorldObjectTests() => Load();

    private StorageModel Storage => _scene.Require<StorageModel>();
    private string[] Files => _app.App.DataFolder.List(StorageMobile.Folder);

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Objects_come_back_where_they_were_with_their_own_records_until_deleted()
    {
        // The crates get UUIDs 1 and 2 and the wall 3. Record names put a number 46 above the UUID
        // before the owner's own id, which gives 47contents for the first crate and names starting
        // with 49 for the wall.
        Create(Crate, x: 1).Get<Contents>()!.Fill(11);
        Create(Crate, x: 2).Get<Contents>()!.Fill(22);
        var wall = Create(Wall, x: 3);
        Storage.SaveChanged();
        wall.DeleteAndDestroy();
        Assert.Contains("47contents", Files);
        // What a deleted object held has gone to records that wait for the next save, and so do its own files.
        Assert.Contains(Files, file => file.StartsWith("49"));
        Storage.SaveChanged();
        Assert.DoesNotContain(Files, file => file.StartsWith("49"));

        Load(frames: 5);

        Assert.Equal(
            [(1, 11), (2, 22)],
            _scene.FindAll<Contents>().Select(box => ((int)box.Transform.Position.X, box.Count))
        );
        Assert.Equal(4u, Create(Wall).UUID);
    }

    [Fact]
    public void A_stop_during_the_load_loses_nothing()
    {
        Create(Crate);
        Create(Wall);
        Storage.SaveChanged();
        // One frame brings back the crate alone. The wall is then known just from the registry,
        // and SaveAll must write it out again along with the new crate.
        Load(frames: 1);
        Assert.Single(_scene.FindAll<Contents>());
        Create(Crate);
        Storage.SaveAll();

        Load(frames: 5);

        Assert.Equal(3, _scene.FindAll<Contents>().Count);
    }

    [Fact]
    public void An_object_that_fails_to_load_is_skipped_but_not_forgotten()
    {
        Create(Crate);
        Create(Wall);
        Storage.SaveChanged();

        _areCratesBroken = true;
        Load(frames: 5);
        // This save runs while the crate is missing from the scene, and would drop it for good if
        // the registry were built from living objects alone.
        Storage.SaveAll();
        Assert.Equal(Wall, Assert.Single(_scene.FindAll<WorldObjectModel>()).WorldObjectID);
        Assert.Contains("Skipped", Assert.Single(_app.Errors));
        _app.Errors.Clear();

        _areCratesBroken = false;
        Load(frames: 5);
        Assert.Equal(2, _scene.FindAll<WorldObjectModel>().Count);
    }

    [Fact]
    public void The_registry_lists_exactly_the_survivors_after_each_deletion_loaded_half_loaded_or_not()
    {
        var crates = new List<WorldObjectModel> { Create(Crate), Create(Crate) };
        var walls = new List<WorldObjectModel> { Create(Wall), Create(Wall) };
        crates[1].DeleteAndDestroy();
        Assert.Equal("Crate 1 | Wall 3,4", SavedRegistry());

        // The crates come back first and the walls a frame later, so these walls are still only ids in the record.
        Load(frames: 1);
        // Deleting the last crate leaves its kind with an empty id list, hence the two spaces in
        // the expected text, and must not touch the walls still waiting to load.
        Assert.Single(_scene.FindAll<WorldObjectModel>()).DeleteAndDestroy();
        Assert.Equal("Crate  | Wall 3,4", SavedRegistry());

        _app.Step(5);
        // The walls are back by now. The new crate gets 5, since 1 to 4 have been used.
        var crate = Create(Crate);
        _scene.FindAll<WorldObjectModel>().First(model => model.UUID == 3).DeleteAndDestroy();
        Assert.Equal("Crate 5 | Wall 4", SavedRegistry());

        Load(frames: 5);
        Assert.Equal([4u, 5u], _scene.FindAll<WorldObjectModel>().Select(model => model.UUID).Order());
    }

    [Fact]
    public void A_save_of_all_keeps_the_place_of_every_object_left_standing()
    {
        var standing = Enumerable.Range(1, 4).Select(x => Create(Crate, x)).ToList();
        foreach (var model in standing)
            model.Transform.Position += new Vector3(10, 0, 0);
        // The crates stand at 11 to 14 after the move; taking out the first and third leaves 12
        // and 14. Deleting between others checks that each survivor is saved with its own place,
        // not a neighbour's.
        standing[0].DeleteAndDestroy();
        standing[2].DeleteAndDestroy();
        _app.Step();

        Storage.SaveAll();
        Load(frames: 5);

        Assert.Equal(
            [12f, 14f],
            _scene.FindAll<WorldObjectModel>().Select(model => model.Transform.Position.X).Order()
        );
    }

    [Fact]
    public void A_new_object_does_not_inherit_the_files_of_an_earlier_game()
    {
        Create(Crate, x: 5).Get<Contents>()!.Fill(99);
        // Clearing the registry starts the numbering again at 1 without deleting the crate itself.
        // The next crate thus gets the same record names and must still start with count 0 at its
        // own position.
        Storage.Clear(_scene.Require<WorldObjectsModel>().Data);
        Storage.SaveChanged();
        Load();

        var crate = Create(Crate, x: 1);

        Assert.Equal((1u, 0, 1f), (crate.UUID, crate.Get<Contents>()!.Count, crate.Transform.Position.X));
    }

    [Fact]
    public void Every_record_id_is_final_before_the_first_owner_loads() =>
        Assert.Equal("47contents", Create(Crate).Get<Contents>()!.IdWhenRootLoaded);

    [Fact]
    public void A_destroyed_object_is_reported_and_counted_once()
    {
        var kills = new List<(TargetID, WorldObjectID)>();
        _scene.Require<StatisticWorldObjectsNodel>().OnKill += (killer, kind) => kills.Add((killer, kind));
        var player = new SceneObject().With(new Target { ID = TargetID.Player });
        var crate = Create(Crate);

        // Health is 10, so the second of these hits kills and the others strike what is already
        // dead, yet one kill and one destroyed barrel are counted.
        for (var hit = 0; hit < 4; hit++)
            crate.Get<Models.IDamageable>()!.Damage(6, player);
        _app.Step();
        Storage.SaveChanged();

        Assert.Equal([(TargetID.Player, Crate)], kills);
        Assert.Equal(1u, _scene.Require<StatisticsModel>().BarrelsDestroyed);
        Assert.False(crate.IsAlive);
        Assert.DoesNotContain(Files, file => file.StartsWith("47"));
    }

    [Fact]
    public void A_respawn_counts_real_time_across_restarts()
    {
        var respawner = AddRespawner();
        Assert.Contains($"{Crate}_place.cove", Files);
        respawner.Instance!.DeleteAndDestroy();
        Storage.SaveChanged();

        // The respawner added under the same name in the new scene goes on from the saved
        // deletion. With the scale at 0 game time stands still, and 500 plus 101 seconds pass the
        // 600.
        Load();
        respawner = AddRespawner();
        _app.App.Time.Scale = 0;
        _app.App.Step(500);
        Assert.Null(respawner.Instance);
        _app.App.Step(101);
        Assert.NotNull(respawner.Instance);

        AutoRespawner AddRespawner() =>
            _scene.Add(Spawners.Respawning("cove", Crate, seconds: 600)).Require<AutoRespawner>();
    }

    // As the file has it after the next save: each kind with its ids.
    private string SavedRegistry()
    {
        Storage.SaveChanged();
        var saved = new WorldObjectsSavableData();
        // Reads the file itself, not the model, so the tests see what a restart would get. Sorting
        // makes the text independent of the order of the groups.
        RecordReader.Read(_app.App.DataFolder.Read(Path.Combine(StorageMobile.Folder, "WorldObjects")), saved);
        return string.Join(
            " | ",
            saved.WorldObjects.Select(group => $"{Name(group.WorldObjectID)} {string.Join(",", group.Ids)}").Order()
        );

        static string Name(WorldObjectID kind) => kind == Crate ? "Crate" : "Wall";
    }

    private WorldObjectModel Create(WorldObjectID kind, float x = 0) =>
        _scene.Require<WorldObjectCreator>().Create(kind, new Vector3(x, 0, 0), Quaternion.Identity);

    /// <summary>Opens the world afresh from the files; the scene before it is simply never used again.</summary>
    private void Load(int frames = 0)
    {
        _scene = _app.App.Scenes.Open(scene =>
        {
            var services = scene.AddServices("Services");
            scene.Wiring = services.Add<InjectionSystem>().Inject;
            services.With(
                new StorageModel(),
                new GameTimeModel(),
                new StatisticsModel(),
                new StatisticWorldObjectsNodel(),
                new WorldObjectsModel(),
                new WorldObjectsProvider
                {
                    { Crate, () => _areCratesBroken ? throw new FormatException() : Template(Crate) },
                    { Wall, () => Template(Wall) },
                },
                new WorldObjectCreator(),
                new WorldObjectsController()
            );
        });
        _app.Step(frames);
    }

    private static SceneObject Template(WorldObjectID kind) =>
        WorldObjectTemplates
            .Root(kind)
            .With(
                new Contents(),
                new Hull(),
                new WorldObjectDamageReceiver(),
                new WorldObjectDeath(),
                new BarrelObjectDeath()
            );

    private sealed class Contents : RecordOwner
    {
        private readonly Data _data = new() { UUID = "contents" };

        public int Count => _data.Count;
        public string IdWhenRootLoaded { get; private set; } = "";
        protected override DataBase Record => _data;

        public void Fill(int count)
        {
            _data.Count = count;
            StorageModel.Save(_data);
        }

        /// <summary>
        /// The handler reads the id when the event fires, which shows whether it was already
        /// complete by then.
        /// </summary>
        protected override void Awake() =>
            Get<WorldObjectModel>()!.OnDataInitialize += () => IdWhenRootLoaded = _data.UUID;

        private sealed class Data : DataBase
        {
            public int Count;
        }
    }

    private sealed class Hull : Component, IHealth
    {
        public event Action? OnChangeHealth;
        public event Action? OnDeath;

        public bool IsDead => Health <= 0;
        public float Health { get; private set; } = 10;
        public float HealthMax => 10;

        public void AdjustHealth(float adjustment) => SetHealth(Health + adjustment);

        public void SetHealth(float health)
        {
            // Health may go negative, and OnDeath is raised on each call that leaves it at zero or
            // below, so repeated hits repeat the event.
            Health = health;
            OnChangeHealth?.Invoke();
            if (IsDead)
                OnDeath?.Invoke();
        }
    }
}
