using System.Text;

namespace Bonetide.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("bonetide-");

    public void Dispose() => _root.Delete(recursive: true);

    [Theory]
    [InlineData("Wall_12", true)]
    [InlineData("hut ü.json", true)]
    [InlineData("", false)]
    [InlineData(".hidden", false)]
    [InlineData("trailing.", false)]
    [InlineData("trailing ", false)]
    [InlineData("../elsewhere", false)]
    [InlineData("a\\b", false)]
    [InlineData("c:drive", false)]
    [InlineData("what?", false)]
    [InlineData("pipe|", false)]
    [InlineData("tab\tin", false)]
    public void OnlyANameThatStaysInItsFolderIsPlain(string name, bool isPlain) =>
        Assert.Equal(isPlain, DataFolder.IsPlainFileName(name));

    [Fact]
    public void QueuedChangesLandInOrderForEachFileAndAreSeenByEveryRead()
    {
        var folder = new DataFolder(_root.FullName);
        var faults = new List<Exception>();
        for (var version = 0; version < 40; version++)
        {
            for (var file = 0; file < 12; file++)
            {
                var name = $"save/f{file}";
                if (file % 4 == 0 && version % 3 == 0)
                    folder.DeleteSoon(name, (fault, _) => faults.Add(fault), null);
                else
                    folder.WriteSoon(name, Encoding.UTF8.GetBytes($"{version}"), (fault, _) => faults.Add(fault), null);
            }
            if (version == 20)
                Assert.Equal("20", Encoding.UTF8.GetString(folder.Read("save/f1")));
        }
        Assert.Equal(9, folder.List("save").Length);
        folder.Settle();
        for (var file = 0; file < 12; file++)
        {
            var path = Path.Combine(_root.FullName, "save", $"f{file}");
            Assert.Equal(file % 4 == 0 ? null : "39", File.Exists(path) ? File.ReadAllText(path) : null);
        }
        Assert.Empty(faults);
        Assert.Equal(["save"], Directory.GetFileSystemEntries(_root.FullName).Select(Path.GetFileName));
    }

    // A frame hands its writes over and waits for none of them, so a lost wake-up would leave them queued for good.
    [Fact]
    public void WritesQueuedInAFrameLandWithNobodyWaitingForThem()
    {
        using var game = new EmptyApp();
        var folder = game.App.DataFolder;
        var files = Enumerable.Range(0, 12).Select(file => folder.PathOf($"save/f{file}")).ToArray();
        for (var round = 0; round < 3; round++)
        {
            for (var file = 0; file < files.Length; file++)
            {
                if (round == 2 && file % 3 == 0)
                    folder.DeleteSoon($"save/f{file}", (fault, _) => throw fault, null);
                else
                    folder.WriteSoon(
                        $"save/f{file}",
                        Encoding.UTF8.GetBytes($"{round}"),
                        (fault, _) => throw fault,
                        null
                    );
            }
            game.Step();
            var expected = files.Select((_, file) => round == 2 && file % 3 == 0 ? null : $"{round}").ToArray();
            var deadline = DateTime.UtcNow.AddSeconds(20);
            while (!files.Select(Contents).SequenceEqual(expected) && DateTime.UtcNow < deadline)
                Thread.Sleep(10);
            Assert.Equal(expected, files.Select(Contents));
        }
        folder.ReportFaults();

        static string? Contents(string path)
        {
            try
            {
                return File.ReadAllText(path);
            }
            catch (IOException)
            {
                return null;
            }
        }
    }
}

public sealed class DataFolderSaveTogetherTests : IDisposable
{
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("bonetide-");

    public void Dispose() => _root.Delete(recursive: true);

    private string PathOf(string file) => Path.Combine(_root.FullName, file);

    private void Put(string file, string contents)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(file))!);
        File.WriteAllText(PathOf(file), contents);
    }

    private string? Contents(string file) => File.Exists(PathOf(file)) ? File.ReadAllText(PathOf(file)) : null;

    private static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);

    [Fact]
    public void ASaveOfSeveralFilesWritesAndDeletesThemAllAndLeavesTheUnchangedAlone()
    {
        Put("save/hands", "old hands");
        Put("save/tomb", "the tomb");
        Put("save/gold", "10");
        var untouched = new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        File.SetLastWriteTimeUtc(PathOf("save/gold"), untouched);
        var folder = new DataFolder(_root.FullName);

        folder.WriteTogether([
            ("save/hands", Bytes("new hands")),
            ("save/gold", Bytes("10")),
            ("save/tomb", null),
            ("save/new", Bytes("n")),
        ]);

        Assert.Equal(
            ["new hands", null, "10", "n"],
            new[] { "save/hands", "save/tomb", "save/gold", "save/new" }.Select(Contents)
        );
        Assert.Equal(untouched, File.GetLastWriteTimeUtc(PathOf("save/gold")));
        Assert.Empty(Directory.GetFiles(PathOf("saving")));
    }

    // Written by hand as a save leaves them when it is cut off: the list whole and two of its three changes not yet made.
    // No record's name has a space today, but a plain file name may, and a list thrown away whole for it would leave
    // its save half made.
    [Theory]
    [InlineData("hands", "tomb", "gold")]
    [InlineData("new hut", "old hut", "gold pile")]
    public void AStartFinishesASaveWhoseListIsWholeAndUndoesOneCutOffBeforeIt(string hands, string tomb, string gold)
    {
        var (handsFile, tombFile, goldFile) = ($"save/{hands}", $"save/{tomb}", $"save/{gold}");
        Put(handsFile, "new hands");
        Put(tombFile, "the tomb");
        Put(goldFile, "10");
        Put("saving/1", "5");
        Put("saving/commit", $"write 0 {handsFile}\ndelete {tombFile}\nwrite 1 {goldFile}\nend\n");

        _ = new DataFolder(_root.FullName);

        Assert.Equal(["new hands", null, "5"], new[] { handsFile, tombFile, goldFile }.Select(Contents));
        Assert.Empty(Directory.GetFiles(PathOf("saving")));

        // Staged copies without their list, or with one cut short, are a save that never happened.
        Put("saving/0", "lost hands");
        Put("saving/commit", $"write 0 {handsFile}\n");
        _ = new DataFolder(_root.FullName);
        Assert.Equal("new hands", Contents(handsFile));
        Assert.Empty(Directory.GetFiles(PathOf("saving")));
    }

    [Theory]
    [InlineData("deleted, then written", "new")]
    [InlineData("written, then deleted", null)]
    [InlineData("deleted, then written as it was", "old")]
    public void ThePathsLastChangeInASaveIsTheOneMade(string order, string? hands)
    {
        Put("save/hands", "old");
        var folder = new DataFolder(_root.FullName);

        folder.WriteTogether(
            order switch
            {
                "deleted, then written" =>
                [
                    ("save/hands", null),
                    ("save/gold", Bytes("2")),
                    ("save/hands", Bytes("new")),
                ],
                "written, then deleted" =>
                [
                    ("save/hands", Bytes("new")),
                    ("save/gold", Bytes("2")),
                    ("save/hands", null),
                ],
                _ => [("save/hands", null), ("save/gold", Bytes("2")), ("save/hands", Bytes("old"))],
            }
        );

        Assert.Equal([hands, "2"], new[] { "save/hands", "save/gold" }.Select(Contents));
    }

    // The save has happened, so a read finds what it wrote, though the file is not in its place yet; once the file is
    // free, the next try moves it there.
    [Fact]
    public void AFileThatWaitsWithItsSavesListIsReadAsTheSaveWroteIt()
    {
        Put("save/hands", "old hands");
        Put("save/tomb", "the tomb");
        var folder = new DataFolder(_root.FullName);
        File.Delete(PathOf("save/hands"));
        var held = Directory.CreateDirectory(PathOf("save/hands"));

        folder.WriteTogether([("save/hands", Bytes("new hands")), ("save/tomb", null), ("save/gold", Bytes("5"))]);

        Assert.True(folder.Exists("save/hands"));
        Assert.Equal("new hands", Encoding.UTF8.GetString(folder.Read("save/hands")));
        Assert.Equal([false, true], new[] { "save/tomb", "save/gold" }.Select(folder.Exists));
        held.Delete();
        folder.Settle();
        Assert.Equal("new hands", Contents("save/hands"));
        Assert.Empty(Directory.GetFiles(PathOf("saving")));
    }

    // The save thread holds the list's lock while it tries again at the held file's move; the frame's write at once
    // of that file is handed over to be made after it, and is read back and kept.
    [Fact]
    public void AWriteAtOnceOfAFileThatWaitsWithAListNeverWaitsForTheSaveThread()
    {
        var folder = new DataFolder(_root.FullName);
        var held = Directory.CreateDirectory(PathOf("save/hands"));
        folder.WriteTogether([("save/hands", Bytes("saved")), ("save/gold", Bytes("5"))]);
        folder.WriteTogetherSoon([("save/tomb", Bytes("t")), ("save/box", Bytes("b"))], _ => { });
        var deadline = DateTime.UtcNow.AddSeconds(20);
        while (!ListNames("save/tomb") && DateTime.UtcNow < deadline)
            Thread.SpinWait(100);

        var watch = System.Diagnostics.Stopwatch.StartNew();
        folder.Write("save/hands", Bytes("at once"));

        Assert.InRange(watch.Elapsed.TotalMilliseconds, 0, 100);
        Assert.Equal("at once", Encoding.UTF8.GetString(folder.Read("save/hands")));
        held.Delete();
        folder.Settle();
        Assert.Equal(
            ["at once", "5", "t", "b"],
            new[] { "save/hands", "save/gold", "save/tomb", "save/box" }.Select(Contents)
        );

        bool ListNames(string file)
        {
            try
            {
                return File.ReadAllText(PathOf("saving/commit")).Contains(file);
            }
            catch (IOException)
            {
                return false;
            }
        }
    }

    // Saves, single changes and reads, in the order a game makes them; each read sees the last change asked for.
    [Fact]
    public void SavesAndSingleChangesLandInTheOrderAskedForAndReadsSeeTheLast()
    {
        var folder = new DataFolder(_root.FullName);
        var last = new Dictionary<string, string?>();
        var made = 0;
        for (var round = 0; round < 30; round++)
        {
            var save = new List<(string, byte[]?)>();
            for (var file = 0; file < 8; file++)
            {
                var name = $"save/f{file}";
                var (text, isSaved) = ((round * 8 + file) % 5 == 0 ? null : $"{round}.{file}", (round + file) % 2 == 0);
                if (isSaved)
                    save.Add((name, text is null ? null : Bytes(text)));
                else if (text is null)
                    folder.DeleteSoon(name, (fault, _) => throw fault, null);
                else
                    folder.WriteSoon(name, Bytes(text), (fault, _) => throw fault, null);
                last[name] = text;
            }
            folder.WriteTogetherSoon(save, outcome => made += outcome.IsMade ? 1 : throw outcome.Fault!);
            var read = $"save/f{round % 8}";
            Assert.Equal(last[read], folder.Exists(read) ? Encoding.UTF8.GetString(folder.Read(read)) : null);
            folder.HandOver();
            folder.ReportFaults();
        }
        folder.Settle();

        Assert.Equal(30, made);
        Assert.Equal(last.Values, last.Keys.Select(Contents));
        _ = new DataFolder(_root.FullName);
        Assert.Equal(last.Values, last.Keys.Select(Contents));
    }

    // Another program holds a file of the cut-off save for longer than a start tries: the start stops, names the file
    // and leaves the list, which the next start, with the file free, finishes.
    [Fact]
    public void AStartThatCannotFinishACutOffSaveNamesTheHeldFileAndLeavesTheSave()
    {
        Put("save/gold", "10");
        Put("saving/0", "new hands");
        Put("saving/1", "5");
        Put("saving/commit", "write 0 save/hands\nwrite 1 save/gold\nend\n");
        // No file can be moved over a folder, as over one that another program holds without sharing it.
        var held = Directory.CreateDirectory(PathOf("save/hands"));
        var watch = System.Diagnostics.Stopwatch.StartNew();

        var fault = Assert.Throws<SaveHeldException>(() => new DataFolder(_root.FullName, TimeSpan.FromSeconds(1.5)));

        Assert.InRange(watch.Elapsed.TotalSeconds, 1.5, 10);
        Assert.Equal(PathOf("save/hands"), fault.File);
        Assert.Contains("left as it was", fault.Message);
        Assert.True(File.Exists(PathOf("saving/commit")));
        held.Delete();
        _ = new DataFolder(_root.FullName);
        Assert.Equal(["new hands", "5"], new[] { "save/hands", "save/gold" }.Select(Contents));
        Assert.Empty(Directory.GetFiles(PathOf("saving")));
    }

    [Theory]
    [InlineData("delete ../{victim}\nend\n")]
    [InlineData("write ../{victim} save/hands\nend\n")]
    [InlineData("write 0 ../{victim}\nend\n")]
    [InlineData("move 0 save/hands\nend\n")]
    public void AListThatCouldReachOutOfTheFolderIsNotBelieved(string list)
    {
        var victim = $"{_root.Name}-beside";
        var beside = Path.Combine(_root.Parent!.FullName, victim);
        File.WriteAllText(beside, "keep");
        try
        {
            Put("save/hands", "hands");
            Put("saving/0", "other hands");
            Put("saving/commit", list.Replace("{victim}", victim));

            _ = new DataFolder(_root.FullName);

            Assert.Equal("hands", Contents("save/hands"));
            Assert.Equal("keep", File.ReadAllText(beside));
        }
        finally
        {
            File.Delete(beside);
        }
    }

    // The save of v1 cannot stage its copy and fails while the write at once waits for it, carrying v1 for the next
    // save, which is of other files.
    [Fact]
    public void AWriteAtOnceIsNotUndoneByWhatASaveThatFailedBeforeItCarried()
    {
        Put("save/hands", "v0");
        var folder = new DataFolder(_root.FullName);
        Put("saving", "in the way");
        SaveOutcome? failed = null;

        folder.WriteTogetherSoon([("save/hands", Bytes("v1"))], outcome => failed = outcome);
        folder.Write("save/hands", Bytes("v2"));
        folder.AwaitSaves();
        File.Delete(PathOf("saving"));
        folder.WriteTogether([("save/gold", Bytes("5")), ("save/tomb", Bytes("t"))]);

        Assert.False(failed?.IsMade);
        Assert.Equal(["v2", "5", "t"], new[] { "save/hands", "save/gold", "save/tomb" }.Select(Contents));
    }

    // A reset's deletion that its save could not make waits for the next save; a write of the file that fails in
    // between undoes nothing of it, so the old file is never read again.
    [Fact]
    public void AFailedWriteAtOnceKeepsWhatAFailedSaveCarriedForTheFile()
    {
        Put("save/hands", "old game");
        var folder = new DataFolder(_root.FullName);
        Put("saving", "in the way");
        folder.WriteTogetherSoon([("save/hands", null), ("save/gold", Bytes("5"))], _ => { });
        folder.AwaitSaves();
        File.Delete(PathOf("saving"));
        var obstacle = Directory.CreateDirectory(PathOf("writing.tmp"));

        Assert.True(DataFolder.IsDiskFault(Record.Exception(() => folder.Write("save/hands", Bytes("new game")))));

        Assert.False(folder.Exists("save/hands"));
        obstacle.Delete();
        folder.WriteTogether([("save/tomb", Bytes("t"))]);
        Assert.Equal([null, "5", "t"], new[] { "save/hands", "save/gold", "save/tomb" }.Select(Contents));
    }

    // The first save's moves are all made, but its list stays, naming copies that are gone; the next save is cut off
    // as a kill would cut it, with its copies staged and its list not yet written.
    [Fact]
    public void ASaveCutOffBesideAListThatCouldNotBeRemovedIsNeverMadeByThatList()
    {
        Put("save/hands", "old hands");
        var folder = new DataFolder(_root.FullName);
        folder.HoldList(true);
        folder.WriteTogether([("save/hands", Bytes("hands")), ("save/gold", Bytes("5"))]);
        Assert.True(File.Exists(PathOf("saving/commit")));
        folder.HoldList(false);

        folder.StopWhenStaged();
        folder.WriteTogetherSoon([("save/gold", Bytes("Y")), ("save/tomb", Bytes("Z"))], _ => { });
        folder.AwaitSaves();
        Assert.NotEmpty(Directory.GetFiles(PathOf("saving")));
        var killed = Directory.CreateTempSubdirectory("bonetide-killed-");
        try
        {
            foreach (var file in Directory.GetFiles(_root.FullName, "*", SearchOption.AllDirectories))
            {
                var copy = Path.Combine(killed.FullName, Path.GetRelativePath(_root.FullName, file));
                Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
                File.Copy(file, copy);
            }

            _ = new DataFolder(killed.FullName);

            Assert.Equal(
                ["hands", "5", null],
                new[] { "save/hands", "save/gold", "save/tomb" }.Select(file =>
                    File.Exists(Path.Combine(killed.FullName, file))
                        ? File.ReadAllText(Path.Combine(killed.FullName, file))
                        : null
                )
            );
        }
        finally
        {
            killed.Delete(recursive: true);
        }
    }

    // The staging folder's place is taken for a moment, and free before the quit stops trying; taken for good, the
    // save is told as lost.
    [Theory]
    [InlineData(0.3, "new")]
    [InlineData(30, "old")]
    public void ASaveThatFailsAtQuitIsTriedAgainForAWhile(double blockedSeconds, string contents)
    {
        Put("save/hands", "old");
        Put("save/gold", "old");
        var folder = new DataFolder(_root.FullName, TimeSpan.FromSeconds(1));
        Put("saving", "in the way");
        var freed = new ManualResetEventSlim();
        Later.Run(
            TimeSpan.FromSeconds(blockedSeconds),
            () =>
            {
                if (!freed.IsSet)
                    File.Delete(PathOf("saving"));
            }
        );
        SaveOutcome? ended = null;

        folder.WriteTogetherSoon(
            [("save/hands", Bytes("new")), ("save/gold", Bytes("new"))],
            outcome => ended = outcome
        );
        folder.SettleAtQuit();
        // Blocked for good, it is freed here, before the folder goes.
        freed.Set();

        Assert.Equal([contents, contents], new[] { "save/hands", "save/gold" }.Select(Contents));
        Assert.Equal(contents == "new", ended?.IsMade);
        Assert.Equal(contents == "old", ended?.IsLost);
    }

    // Another program holds a record's file against reads and replacement alike, as one that opened it without
    // sharing does on Windows: the save is made all the same, its other files land, and that one waits with the list.
    [Fact]
    public void ASaveIsMadeBesideAFileHeldAgainstReadsAndItsCopyWaitsWithTheList()
    {
        Put("save/hands", "old");
        Put("save/gold", "old");
        var folder = new DataFolder(_root.FullName);
        var read = File.Open(PathOf("save/gold"), FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        SaveOutcome? ended = null;
        using (read)
        using (HeldFile.Hold(PathOf("save/gold")))
        {
            folder.WriteTogetherSoon([("save/hands", Bytes("new")), ("save/gold", Bytes("new"))], done => ended = done);
            folder.AwaitSaves();
            folder.ReportFaults();
            Assert.Equal((true, 1), (ended?.IsMade, ended?.FilesWaiting));
            Assert.Equal("new", Contents("save/hands"));
        }
        Assert.Equal("old", Contents("save/gold"));
        Assert.Equal("new", Encoding.UTF8.GetString(folder.Read("save/gold")));
        folder.Settle();
        Assert.Equal(["new", "new"], new[] { "save/hands", "save/gold" }.Select(Contents));
    }

    [Fact]
    public void ASaveThatCannotStageItsFilesChangesNothing()
    {
        Put("save/hands", "old hands");
        Put("save/tomb", "the tomb");
        var folder = new DataFolder(_root.FullName);
        // Where the staged copies would go, a file stands.
        Put("saving", "in the way");

        Assert.ThrowsAny<IOException>(() =>
            folder.WriteTogether([("save/hands", Bytes("new hands")), ("save/tomb", null)])
        );

        Assert.Equal(["old hands", "the tomb"], new[] { "save/hands", "save/tomb" }.Select(Contents));
    }

    // Held for a moment, the read waits and gets the file; held for longer than a start waits, it stops the start,
    // which then changes nothing in the folder, and a missing file is still just missing.
    [Theory]
    [InlineData(0.4, "saved")]
    [InlineData(30, null)]
    public void AReadOfAFileThatAnotherProgramHoldsWaitsForItAndStopsAStartIfItStaysHeld(
        double heldSeconds,
        string? read
    )
    {
        Put("save/hands", "saved");
        var folder = new DataFolder(_root.FullName, TimeSpan.FromSeconds(1.5));
        var held = File.Open(PathOf("save/hands"), FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        Later.Run(TimeSpan.FromSeconds(heldSeconds), held.Dispose);
        Assert.Throws<FileNotFoundException>(() => folder.Read("save/none"));

        if (read is not null)
            Assert.Equal(read, Encoding.UTF8.GetString(folder.Read("save/hands")));
        else
        {
            var fault = Assert.Throws<SaveHeldException>(() => folder.Read("save/hands"));
            Assert.Equal(PathOf("save/hands"), fault.File);
            Assert.Same(fault, folder.HeldAtStart);
            folder.Write("save/gold", Bytes("1"));
            folder.WriteSoon("save/hands", Bytes("defaults"), (fault, _) => throw fault, null);
            folder.WriteTogetherSoon([("save/tomb", Bytes("t"))], _ => { });
            folder.SettleAtQuit();
            held.Dispose();
            Assert.Equal(["saved", null, null], new[] { "save/hands", "save/gold", "save/tomb" }.Select(Contents));
        }
        Assert.Null(read is null ? null : folder.HeldAtStart);
    }

    // Once the game plays, a file that stays held is a failure of that read alone.
    [Fact]
    public void AFileThatStaysHeldOnceTheGamePlaysDoesNotStopIt()
    {
        Put("save/hands", "saved");
        var folder = new DataFolder(_root.FullName, TimeSpan.FromSeconds(0.5));
        folder.EndStart();
        using (File.Open(PathOf("save/hands"), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Assert.Throws<SaveHeldException>(() => folder.Read("save/hands"));
        Assert.Null(folder.HeldAtStart);
        folder.Write("save/hands", Bytes("new"));
        Assert.Equal("new", Contents("save/hands"));
    }

    // The save thread holds the list's lock while it tries again at a held file's move. A write at once of that file
    // then goes behind it, and so does every change asked for after it: none lands before it, no read or write of
    // the files waits for the save thread, and each reads as it was last asked to be.
    [Fact]
    public void AWriteAtOnceBehindAHeldSaveIsNotOvertakenAndNothingWaitsForIt()
    {
        var folder = new DataFolder(_root.FullName);
        var held = HoldWithASaveInFlight(folder);

        var watch = System.Diagnostics.Stopwatch.StartNew();
        folder.Write("save/hands", Bytes("at once"));
        folder.Write("save/gold", Bytes("6"));
        folder.WriteSoon("save/box", Bytes("later"), (fault, _) => throw fault, null);
        folder.HandOver();
        var reads = new[] { "save/hands", "save/gold", "save/box" }.Select(file =>
            Encoding.UTF8.GetString(folder.Read(file))
        );
        Assert.Equal(["at once", "6", "later"], reads);
        folder.Write("save/hands", Bytes("again"));
        Assert.True(folder.Exists("save/hands"));
        Assert.InRange(watch.Elapsed.TotalMilliseconds, 0, 100);
        // As a kill now would leave it: the later changes have not gone ahead of the first.
        Assert.Equal("5", Contents("save/gold"));
        Assert.NotEqual("later", Contents("save/box"));

        held.Delete();
        folder.Settle();
        Assert.Equal(
            ["again", "6", "t", "later"],
            new[] { "save/hands", "save/gold", "save/tomb", "save/box" }.Select(Contents)
        );
    }

    // A writer that takes a later change of a waiting file into the list waits for the save thread; a read of the
    // file takes the change from memory meanwhile.
    [Fact]
    public void AReadOfAQueuedChangeOfAWaitingFileDoesNotWaitForTheWriter()
    {
        var folder = new DataFolder(_root.FullName);
        var held = HoldWithASaveInFlight(folder);
        Thread.Sleep(10);

        folder.WriteSoon("save/hands", Bytes("soon"), (fault, _) => throw fault, null);
        folder.HandOver();
        var watch = System.Diagnostics.Stopwatch.StartNew();
        Assert.Equal("soon", Encoding.UTF8.GetString(folder.Read("save/hands")));
        Assert.Equal(
            ["save/box", "save/gold", "save/hands", "save/tomb"],
            folder.List("save").Select(name => $"save/{name}").Order()
        );
        Assert.InRange(watch.Elapsed.TotalMilliseconds, 0, 50);

        held.Delete();
        folder.Settle();
        Assert.Equal("soon", Contents("save/hands"));
    }

    // A write at once that went behind a save and could not be made is told to the one that asked for it, and goes
    // with the next save, as any save that failed.
    [Fact]
    public void AWriteAtOnceThatWentBehindAndFailedIsReportedAndGoesWithTheNextSave()
    {
        var folder = new DataFolder(_root.FullName);
        var held = HoldWithASaveInFlight(folder);
        var faults = new List<string?>();

        folder.Write("save/hands", Bytes("at once"), (fault, state) => faults.Add((string?)state), "hands");
        // The behind save's copy cannot be staged: a file stands where they go, once the save ahead is done with it.
        folder.StopWhenStaged();
        held.Delete();
        folder.AwaitSaves();
        folder.ReportFaults();

        Assert.Equal(["hands"], faults);
        Assert.Equal("at once", Encoding.UTF8.GetString(folder.Read("save/hands")));
    }

    // Every writer thread is started by a thread of the folder's own, so the disk work does not wait for the pool.
    [Fact]
    public void TheDiskWorkDoesNotWaitForABusyPool()
    {
        var folder = new DataFolder(_root.FullName);
        // Not disposed: the blocked work still waits on it after the test.
        var release = new ManualResetEventSlim();
        ThreadPool.GetMinThreads(out var workers, out _);
        for (var i = 0; i < workers * 3; i++)
            ThreadPool.UnsafeQueueUserWorkItem(_ => release.Wait(TimeSpan.FromSeconds(5)), null);
        try
        {
            var watch = System.Diagnostics.Stopwatch.StartNew();
            folder.WriteSoon("save/hands", Bytes("soon"), (fault, _) => throw fault, null);
            folder.WriteTogetherSoon([("save/gold", Bytes("5")), ("save/box", Bytes("b"))], _ => { });
            folder.Settle();
            Assert.InRange(watch.Elapsed.TotalMilliseconds, 0, 400);
        }
        finally
        {
            release.Set();
        }
        Assert.Equal(["soon", "5", "b"], new[] { "save/hands", "save/gold", "save/box" }.Select(Contents));
    }

    // save/hands waits with the list, and the save thread is in the middle of a save that tries again at it.
    private DirectoryInfo HoldWithASaveInFlight(DataFolder folder)
    {
        var held = Directory.CreateDirectory(PathOf("save/hands"));
        folder.WriteTogether([("save/hands", Bytes("saved")), ("save/gold", Bytes("5"))]);
        folder.WriteTogetherSoon([("save/tomb", Bytes("t")), ("save/box", Bytes("b"))], _ => { });
        var deadline = DateTime.UtcNow.AddSeconds(20);
        while (!ListNames("save/tomb") && DateTime.UtcNow < deadline)
            Thread.SpinWait(100);
        return held;

        bool ListNames(string file)
        {
            try
            {
                return File.ReadAllText(PathOf("saving/commit")).Contains(file);
            }
            catch (IOException)
            {
                return false;
            }
        }
    }
}
