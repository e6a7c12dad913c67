/*
 * Checks how StorageModel keeps records as JSON files in a DataFolder: loading, damaged files,
 * failed writes, saves of several records as one, and the reset to a new game. A record is
 * registered with TryProcessing, changed through Change or ChangeData, and written by SaveChanged,
 * SaveAll or, for an instant kind, by the change itself. Such writes are made behind the frame, so
 * tests call Settle before they look at their outcome on the disk. Failures are provoked by
 * putting a folder or file in the way of a write, and a fresh DataFolder on the same root plays
 * the next start.
 */
namespace Bonetide.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly EmptyApp _app = new();
    private readonly StorageModel _storage;

    public StorageTests() => _storage = _app.Scene.Add("storage").Add<StorageModel>();

    private string FilePath => _app.App.DataFolder.PathOf("save/sample");

    // A save is made behind the frame, and heard of as the game settles its writes.
    private void Settle() => _app.App.DataFolder.Settle();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void ARecordKeepsItsFormatAndLoadsInPlace()
    {
        // The nested initializer fills the Week that Sample already has. ulong.MaxValue shows that
        // whole numbers too large for a double to hold exactly are kept, and Monday is written as
        // its number, 1.
        _storage.Save(
            new Sample
            {
                Ticks = ulong.MaxValue,
                Place = new(1, 2.5f, 3),
                Inner = { Days = [DayOfWeek.Monday] },
            }
        );
        // Read without Settle: Save has its file in place when it returns.
        Assert.Equal(
            """{"_uuid":"sample","Ticks":18446744073709551615,"Place":{"x":1,"y":2.5,"z":3},"Inner":{"Days":[1]}}""",
            File.ReadAllText(FilePath)
        );

        var loaded = new Sample();
        // Taken before loading: the loaded day must turn up in this same list, so that whoever
        // holds the list sees it.
        var days = loaded.Inner.Days;
        Assert.True(_storage.TryProcessing(loaded));
        Assert.Equal((ulong.MaxValue, new Vector3(1, 2.5f, 3)), (loaded.Ticks, loaded.Place));
        Assert.Equal([DayOfWeek.Monday], days);
    }

    /// <summary>
    /// The id in the file is ignored, a null leaves the part that the record made, an unknown name
    /// is skipped, and a missing Ticks stays 7. An id that would lead out of the save folder is
    /// refused with an exception.
    /// </summary>
    [Fact]
    public void AFileCannotRenameItsRecordOrEmptyItsParts()
    {
        WriteFile("""{"_uuid":"../elsewhere","Inner":null,"Unknown":1}""");
        var record = new Sample();
        Assert.True(_storage.TryProcessing(record));
        Assert.Equal(("sample", 7ul), (record.UUID, record.Ticks));
        Assert.NotNull(record.Inner);
        Assert.Throws<ArgumentException>(() => _storage.TryProcessing(new Sample { UUID = "../elsewhere" }));
    }

    /// <summary>
    /// Three of the texts give a valid Ticks of 1 before the fault. The record must still hold 7
    /// after them, so nothing may be applied until the whole text has proved readable. 1e99 does
    /// not fit a float and -1 does not fit a ulong.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{"Ticks":1,"Pla""")]
    [InlineData("""{"Ticks":1,"Inner":{"Days":"soon"}}""")]
    [InlineData("""{"Ticks":1,"Place":{"x":1e99}}""")]
    [InlineData("""{"Ticks":-1}""")]
    public void ADamagedFileIsSetAsideAndChangesNothing(string text)
    {
        WriteFile(text);
        var record = new Sample();
        Assert.False(_storage.TryProcessing(record));
        Assert.Equal(7ul, record.Ticks);
        Assert.False(File.Exists(FilePath));
        Assert.Equal(text, File.ReadAllText(_app.App.DataFolder.PathOf("damaged/sample")));
        Assert.Contains("damaged", Assert.Single(_app.Errors));
        _app.Errors.Clear();
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFileStaysQueuedAndIsNotAnnounced()
    {
        WriteFile("""{"Ticks":1}""");
        var record = new Sample();
        var announced = 0;
        _storage.OnSaveChanged += () => announced++;
        _storage.TryProcessing(record);
        record.Ticks = 2;
        record.ChangeData();

        // The folder stands where the temporary file is to go, so the write fails before the old
        // file is touched.
        var obstacle = Directory.CreateDirectory(_app.App.DataFolder.PathOf("writing.tmp"));
        _storage.SaveChanged();
        Settle();
        Assert.Equal((0, """{"Ticks":1}"""), (announced, File.ReadAllText(FilePath)));
        Assert.Single(_app.Errors);
        _app.Errors.Clear();

        obstacle.Delete();
        // Nothing has changed since the failure, so this writes only because the record stayed
        // queued.
        _storage.SaveChanged();
        Settle();
        Assert.Equal(1, announced);
        Assert.Contains("\"Ticks\":2", File.ReadAllText(FilePath));
    }

    [Fact]
    public void ARecordSavedAtOnceIsWrittenBehindTheFrameInOrderAndKeptAtQuit()
    {
        var record = new InstantSample();
        _storage.TryProcessing(record);
        // Each change asks for a write of its own. The read below comes without Settle and must
        // still give the last one, 50, whatever has reached the disk.
        for (var ticks = 1ul; ticks <= 50; ticks++)
            record.Change(ref record.Ticks, ticks);
        Assert.Contains("\"Ticks\":50", System.Text.Encoding.UTF8.GetString(_app.App.DataFolder.Read("save/sample")));

        record.Change(ref record.Ticks, 51ul);
        // The deletion counts at once, though the write of 51 may still be waiting. The order
        // matters, or that write would bring the file back.
        _storage.Clear(record);
        Assert.False(_storage.IsHasSave(record));

        record.Change(ref record.Ticks, 52ul);
        // Quitting waits for the queued write, so 52 is on the disk afterwards without Settle.
        _app.App.Dispose();
        Assert.Contains("\"Ticks\":52", File.ReadAllText(FilePath));
    }

    [Fact]
    public void ARecordThatFailsBehindTheFrameIsLoggedAndWrittenWithTheNextSave()
    {
        var record = new InstantSample();
        var announced = 0;
        _storage.OnSaveChanged += () => announced++;
        _storage.TryProcessing(record);

        var obstacle = Directory.CreateDirectory(_app.App.DataFolder.PathOf("writing.tmp"));
        record.Change(ref record.Ticks, 2ul);
        _app.Step();
        _app.App.DataFolder.Settle();
        Assert.False(_storage.IsHasSave(record));
        Assert.Contains("Could not write the record sample", Assert.Single(_app.Errors));
        _app.Errors.Clear();

        obstacle.Delete();
        // The failed record waits in the queue, so this call writes it without another change.
        Assert.True(_storage.SaveChanged());
        Settle();
        Assert.Equal(1, announced);
        Assert.Contains("\"Ticks\":2", File.ReadAllText(FilePath));
    }

    [Fact]
    public void AFileThatCouldNotBeReadIsNotOverwrittenNorReportedSaved()
    {
        WriteFile("""{"Ticks":1}""");
        var record = new Sample();
        // The file is opened without sharing and cannot be read, which is not the same as damaged:
        // it stays in place and is not set aside.
        using (File.Open(FilePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Assert.False(_storage.TryProcessing(record));
        record.ChangeData();
        // A record whose file could not be read holds defaults, and writing them would lose what
        // the file has. The four calls return false and log the refusal once between them, which
        // with the failed read makes two errors.
        Assert.Equal((false, false, false), (_storage.SaveAll(), _storage.SaveChanged(), _storage.Save(record)));
        Assert.False(_storage.SaveChanged());
        Assert.Equal("""{"Ticks":1}""", File.ReadAllText(FilePath));
        Assert.Equal(2, _app.Errors.Count);
        Assert.StartsWith("Could not read the record sample", _app.Errors[0]);
        Assert.StartsWith("The record sample is not saved", _app.Errors[1]);
        _app.Errors.Clear();
    }

    // The hands take what the gold paid for, and a tomb goes as the hands take what it held: written apart, a fault or
    // a crash between the writes would keep one side of it.
    [Fact]
    public void ASaveThatCannotWriteOneOfItsRecordsMakesNoneOfItsChanges()
    {
        var (hands, gold, tomb) = (
            new Sample { UUID = "hands" },
            new Sample { UUID = "gold" },
            new Sample { UUID = "tomb" }
        );
        // The three are on the disk with 7 first. The changes are then two writes of 1 and a
        // deletion, which is how the error comes to count 3 records.
        _storage.TryProcessing([hands, gold, tomb]);
        Assert.True(_storage.SaveAll());
        Settle();
        hands.Change(ref hands.Ticks, 1ul);
        gold.Change(ref gold.Ticks, 1ul);
        _storage.Clear(tomb);
        // Untracking does not drop the deletion that Clear asked for: it is still part of the next
        // save.
        _storage.Untracking(tomb);
        Assert.False(_storage.IsHasSave(tomb));
        var path = (string id) => _app.App.DataFolder.PathOf($"save/{id}");

        // Where a copy's temporary file goes, a folder stands, so that one of the records cannot be staged.
        var obstacle = Directory.CreateDirectory(_app.App.DataFolder.PathOf("writing.tmp"));
        // True means that the save was taken on, not that it was written: the failure shows only
        // after Settle.
        Assert.True(_storage.SaveChanged());
        Settle();
        obstacle.Delete();
        Assert.StartsWith("Could not save 3 records together", Assert.Single(_app.Errors));
        _app.Errors.Clear();
        Assert.Equal(
            [true, true, true],
            new[] { "hands", "gold", "tomb" }.Select(id => File.ReadAllText(path(id)).Contains("\"Ticks\":7"))
        );

        // No new change is needed: the failed save is made again as a whole, the deletion of tomb
        // included.
        Assert.True(_storage.SaveChanged());
        Settle();
        Assert.Equal(
            [true, true],
            new[] { "hands", "gold" }.Select(id => File.ReadAllText(path(id)).Contains("\"Ticks\":1"))
        );
        Assert.False(File.Exists(path("tomb")));
    }

    // The staging folder's place is taken for a moment as the game quits, and the quit's save fails at first.
    [Fact]
    public void AQuitsSaveThatFailsAtFirstIsMadeOnceItCanBe()
    {
        var (hands, gold) = (new Sample { UUID = "hands" }, new Sample { UUID = "gold" });
        _storage.TryProcessing([hands, gold]);
        _storage.SaveAll();
        Settle();
        hands.Change(ref hands.Ticks, 1ul);
        gold.Change(ref gold.Ticks, 1ul);
        var path = (string id) => _app.App.DataFolder.PathOf($"save/{id}");
        var staging = _app.App.DataFolder.PathOf("saving");
        if (Directory.Exists(staging))
            Directory.Delete(staging, recursive: true);
        File.WriteAllText(staging, "in the way");
        Later.Run(TimeSpan.FromMilliseconds(300), () => File.Delete(staging));

        _storage.SaveChanged();
        // Quitting has to try again until the obstacle is gone, about 300 milliseconds later.
        // Giving up at the first failure would leave both records at 7.
        _app.App.Dispose();

        // Making a DataFolder is what the next start does, and it finishes moves that were left
        // over.
        _ = new DataFolder(_app.App.DataFolder.Root);
        Assert.Equal(
            [true, true],
            new[] { "hands", "gold" }.Select(id => File.ReadAllText(path(id)).Contains("\"Ticks\":1"))
        );
    }

    /// <summary>
    /// The texts choose the branch in both switches of the test, where the last one has no case of
    /// its own and falls to the default.
    /// </summary>
    public static TheoryData<string> LaterChanges => ["a wall written at once", "a box deleted", "a game reset"];

    // The save has happened once its list is whole, though one of its files cannot be moved into place yet: a later
    // change of the others stands, and so does one of that file itself, and the next start finishes the rest.
    [Theory]
    [MemberData(nameof(LaterChanges))]
    public void ASaveWhoseMoveFailedIsMadeAndNeverLandsOverALaterChange(string change)
    {
        var (hands, box, wall) = (
            new Sample { UUID = "hands" },
            new Sample { UUID = "box" },
            new InstantSample { UUID = "wall" }
        );
        _storage.TryProcessing([hands, box, wall, new Immortal { UUID = "immortal" }]);
        _storage.SaveAll();
        Settle();
        var saved = 0;
        _storage.OnSaveAll += () => saved++;
        var path = (string id) => _app.App.DataFolder.PathOf($"save/{id}");
        // No file can be moved over a folder, as over one that another program holds without sharing it.
        File.Delete(path("hands"));
        var held = Directory.CreateDirectory(path("hands"));
        // Set directly and not through Change, which would write wall at once on its own; this way
        // the new values go into the one SaveAll.
        hands.Ticks = box.Ticks = wall.Ticks = 80;

        Assert.True(_storage.SaveAll());
        Settle();
        Assert.Equal(1, saved);
        switch (change)
        {
            case "a wall written at once":
                wall.Change(ref wall.Ticks, 40ul);
                break;
            case "a box deleted":
                _storage.Clear(box);
                _storage.Untracking(box);
                _storage.SaveChanged();
                break;
            // A reset: the registered records are let go, and SaveAll deletes the files of those
            // that are not immortal.
            default:
                _storage.ClearTracked();
                _storage.ClearChanged();
                _storage.ClearLateSavable();
                _storage.SaveAll();
                break;
        }
        Settle();
        // The 80 of hands still waits to be moved, so 90 must win over it. After the reset hands
        // is no longer registered, and this change must not bring its file back.
        hands.Change(ref hands.Ticks, 90ul);
        _storage.SaveChanged();
        Settle();
        Assert.Empty(_app.Errors);

        held.Delete();
        _ = new DataFolder(_app.App.DataFolder.Root);
        // Takes what stands between the name Ticks and the next comma or brace, so {"Ticks":40}
        // gives 40, and null where there is no file.
        var ticks = new[] { "hands", "box", "wall", "immortal" }.Select(id =>
            File.Exists(path(id)) ? File.ReadAllText(path(id)).Split("\"Ticks\":")[1].Split([',', '}'])[0] : null
        );
        Assert.Equal(
            change switch
            {
                "a wall written at once" => ["90", "80", "40", "7"],
                "a box deleted" => ["90", null, "80", "7"],
                _ => new[] { null, null, null, "7" },
            },
            ticks
        );
        Assert.Empty(Directory.GetFiles(_app.App.DataFolder.PathOf("saving")));
    }

    [Fact]
    public void ARecordWithoutASavePolicyNamesItselfAtEachChange()
    {
        var record = new UnsavedSample();
        _storage.TryProcessing(record);
        // Registering passes; the change is what throws, with the id and the type in the message.
        var fault = Assert.Throws<Exception>(record.ChangeData);
        Assert.Contains("sample (UnsavedSample)", fault.Message);
    }

    [Fact]
    public void AResetKeepsOnlyTheImmortalRecords()
    {
        _storage.TryProcessing([new Sample(), new Immortal { UUID = "immortal" }]);
        _storage.SaveAll();
        _storage.ClearTracked();
        _storage.SaveAll();
        Assert.Equal(["immortal"], _app.App.DataFolder.List("save"));
    }

    // Records are registered only as they are needed, a chest's as it is first opened, so a reset finds the old game's
    // other files on the disk and tells an immortal kind's by its id alone, in the one save that keeps the rest.
    [Fact]
    public void AResetDeletesTheOldGamesFilesThatNoRecordOfTheRunRegisteredAndKeepsTheImmortalKinds()
    {
        var folder = _app.App.DataFolder;
        // Coins and Once.Wreck belong to immortal kinds and stay. CoinsBefore and Chest.Once.Wreck
        // only contain such ids, at the start or the end, and must go, so a loose match would fail
        // here.
        string[] unregistered = ["Coins", "Once.Wreck", "Loot.beach-chest-0", "CoinsBefore", "Chest.Once.Wreck"];
        foreach (var id in unregistered)
            folder.Write($"save/{id}", """{"Ticks":3}"""u8);
        _storage.TryProcessing([new Sample(), new Immortal { UUID = "immortal" }]);
        _storage.SaveAll();
        Settle();

        _storage.ClearTracked();
        _storage.ClearChanged();
        _storage.ClearLateSavable();
        _storage.SaveAll();
        Settle();

        Assert.Equal(["Coins", "Once.Wreck", "immortal"], folder.List("save").Order(StringComparer.Ordinal));
        Assert.Equal("""{"Ticks":3}""", File.ReadAllText(folder.PathOf("save/Coins")));
        Assert.Empty(_app.Errors);
    }

    // A record let go while the save that was to write its file could not be made: that save is carried to the next,
    // so the file is not on the disk yet as the reset looks, and would come with the reset's own save.
    [Fact]
    public void AResetDeletesTheFileOfARecordLetGoWhileItsSaveWaitsToBeMade()
    {
        var folder = _app.App.DataFolder;
        var box = new Sample { UUID = "box" };
        _storage.TryProcessing([box, new Immortal { UUID = "immortal" }]);
        var obstacle = Directory.CreateDirectory(folder.PathOf("writing.tmp"));
        _storage.SaveAll();
        Settle();
        // From here on the storage no longer tracks box, so the reset must find it in the save
        // that is waiting.
        _storage.Untracking(box);
        _storage.ClearTracked();
        _storage.ClearChanged();
        _storage.ClearLateSavable();
        _storage.SaveAll();
        Settle();
        _app.Errors.Clear();

        obstacle.Delete();
        // The new storage has no records registered, so what it saves is what was carried over:
        // the immortal record and no box.
        _app.Scene.Add("next").Add<StorageModel>().SaveAll();
        Settle();
        Assert.Equal(["immortal"], folder.List("save"));
        Assert.Empty(_app.Errors);
    }

    public static TheoryData<string> Finishers => ["the next save", "the quit", "the next start"];

    // A reset deletes the old game's records in the save that keeps the immortal ones, so a file that another program
    // holds waits with that save's list: the new game never sees it, and it goes once it is let go, never over the
    // new game's own record of that id.
    [Theory]
    [MemberData(nameof(Finishers))]
    public void AResetBesideAHeldRecordLeavesTheNewGameOnlyItsOwnRecords(string finisher)
    {
        var immortal = new Immortal { UUID = "immortal" };
        _storage.TryProcessing([
            new Sample { UUID = "hands", Ticks = 80 },
            new Sample { UUID = "box", Ticks = 80 },
            new Sample(),
            immortal,
        ]);
        _storage.SaveAll();
        Settle();
        // The disk keeps 7 until the reset's save, so a new game that reads 8 has read that save
        // and not the old file.
        immortal.Ticks = 8;
        var folder = _app.App.DataFolder;
        var path = (string id) => folder.PathOf($"save/{id}");
        // The start scene brings a storage of its own.
        var next = _app.Scene.Add("next").Add<StorageModel>();
        using (HeldFile.Hold(path("hands")))
        using (HeldFile.Hold(path("box")))
        {
            _storage.ClearTracked();
            _storage.ClearChanged();
            _storage.ClearLateSavable();
            _storage.SaveAll();

            // Read while the reset's save may still be on its way, as the new game's first frames read.
            var (hands, newImmortal) = (new Sample { UUID = "hands" }, new Immortal { UUID = "immortal" });
            // hands is still on the disk with 80, yet counts as absent: it keeps its default 7 and
            // is registered for the new game's own save.
            Assert.Equal((false, true), (next.TryProcessing(hands), next.TryProcessing(newImmortal)));
            Assert.Equal((7ul, 8ul), (hands.Ticks, newImmortal.Ticks));
            Assert.False(next.TryLoad(new Sample { UUID = "box" }));
            Assert.Throws<FileNotFoundException>(() => folder.Read("save/box"));
            Assert.Equal(["immortal"], folder.List("save"));
            hands.Ticks = 90;
            next.SaveAll();
            Settle();
            Assert.Empty(_app.Errors);
        }
        // Both files are let go by now. hands must end at 90 and not be deleted by the old game's
        // list, and box must go whichever way the rest is finished.
        switch (finisher)
        {
            case "the next save":
                next.SaveAll();
                Settle();
                break;
            case "the quit":
                _app.App.Dispose();
                break;
            default:
                _ = new DataFolder(folder.Root);
                break;
        }
        Assert.Equal(
            ["90", null, null, "8"],
            new[] { "hands", "box", "sample", "immortal" }.Select(id =>
                File.Exists(path(id)) ? File.ReadAllText(path(id)).Split("\"Ticks\":")[1].Split([',', '}'])[0] : null
            )
        );
        Assert.Empty(Directory.GetFiles(folder.PathOf("saving")));
        Assert.Empty(_app.Errors);
    }

    // As on a full disk: the old game stays whole on the disk, the new one sees none of it, and its first save takes
    // the reset along.
    [Fact]
    public void AResetWhoseSaveCouldNotBeMadeGoesWithTheNewGamesFirstSave()
    {
        var immortal = new Immortal { UUID = "immortal" };
        _storage.TryProcessing([
            new Sample { UUID = "hands", Ticks = 80 },
            new Sample { UUID = "box", Ticks = 80 },
            immortal,
        ]);
        _storage.SaveAll();
        Settle();
        immortal.Ticks = 8;
        var folder = _app.App.DataFolder;
        // A function, so that each call reads the disk anew: 80, 80 and 7 after the failure, then
        // 90, none and 8 at the end.
        var ticks = () =>
            new[] { "hands", "box", "immortal" }.Select(id =>
                File.Exists(folder.PathOf($"save/{id}"))
                    ? File.ReadAllText(folder.PathOf($"save/{id}")).Split("\"Ticks\":")[1].Split([',', '}'])[0]
                    : null
            );
        var obstacle = Directory.CreateDirectory(folder.PathOf("writing.tmp"));
        _storage.ClearTracked();
        _storage.ClearChanged();
        _storage.ClearLateSavable();
        _storage.SaveAll();

        var next = _app.Scene.Add("next").Add<StorageModel>();
        var (hands, newImmortal) = (new Sample { UUID = "hands" }, new Immortal { UUID = "immortal" });
        // The reset cannot be written while the obstacle stands, but the new game must see it as
        // made: no hands, and the immortal record at 8.
        Assert.Equal((false, true), (next.TryProcessing(hands), next.TryProcessing(newImmortal)));
        Assert.Equal((7ul, 8ul), (hands.Ticks, newImmortal.Ticks));
        Assert.Throws<FileNotFoundException>(() => folder.Read("save/box"));
        Assert.Equal(["immortal"], folder.List("save"));
        folder.AwaitSaves();
        folder.ReportFaults();
        Assert.StartsWith("Could not save 3 records together", Assert.Single(_app.Errors));
        _app.Errors.Clear();
        Assert.Equal(["80", "80", "7"], ticks());

        obstacle.Delete();
        hands.Ticks = 90;
        // Carries out the reset's deletion of box along with its own write of hands.
        next.SaveAll();
        Settle();
        Assert.Equal(["90", null, "8"], ticks());
    }

    /// <summary>
    /// Goes past StorageModel, so a test can put text there that no record would produce.
    /// </summary>
    private void WriteFile(string text) =>
        _app.App.DataFolder.Write("save/sample", System.Text.Encoding.UTF8.GetBytes(text));

    private sealed class Sample : DataBase
    {
        /// <summary>
        /// A 7 in the checks means that nothing was loaded over the default, or that the first save
        /// still stands.
        /// </summary>
        public ulong Ticks = 7;
        public Vector3 Place;
        public Week Inner = new();

        /// <summary>
        /// Runs before an object initializer, so a Sample made with another UUID keeps that one.
        /// </summary>
        public Sample() => UUID = "sample";
    }

    private sealed class InstantSample : DataBase
    {
        public ulong Ticks = 7;

        public InstantSample() => UUID = "sample";

        public override SaveTime TimeSave => SaveTime.Instantly;
    }

    private sealed class UnsavedSample : DataBase
    {
        public UnsavedSample() => UUID = "sample";

        public override SaveTime TimeSave => SaveTime.None;
    }

    private sealed class Week
    {
        public List<DayOfWeek> Days = [];
    }

    /// <summary>
    /// The attribute gives the id by which a reset knows the file of such a record even when none
    /// is registered. There is no default UUID here, so the tests set it to the same text.
    /// </summary>
    [ImmortalId("immortal")]
    private sealed class Immortal : DataBase, IImmortal
    {
        public ulong Ticks = 7;
    }
}
