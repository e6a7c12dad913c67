/*
 * Checks what surrounds a start: the command line, the lock on the data folder, the game's log,
 * the message about a held save file, and the content check. The log tests share one scheme:
 * game.log belongs to the latest run and game.log.1 to the one kept before it. PreviousLog.Keep
 * moves the first to the second and tells whether that run ended badly, and GameLogOpener.Open
 * must give the same result before it starts a new log. Tests that need files work on real ones in
 * a temporary folder of their own.
 */
using Bonetide.Desktop;

namespace Bonetide.Tests;

public sealed class LaunchTests
{
    [Fact]
    public void OptionsReachTheGame()
    {
        LaunchOptions? given = null;
        // The callback's 5 must come back as the exit code, and -7 must be read as the seed's
        // value although it starts with a dash like an option.
        var exitCode = CommandLine.Run(
            "--data-dir here --size 1920x1080 --touch --dev --seed -7".Split(' '),
            options =>
            {
                given = options;
                return 5;
            },
            TextWriter.Null,
            TextWriter.Null
        );
        Assert.Equal((5, new LaunchOptions("here", new WindowSize(1920, 1080), true, true, -7)), (exitCode, given));
    }

    /// <summary>
    /// An option without its value is named itself, while a bad value is named in quotes. 0x0 and
    /// 99999x720 have the right form, so they must be refused for their numbers.
    /// </summary>
    [Theory]
    [InlineData("--fly", "--fly")]
    [InlineData("--size", "--size")]
    [InlineData("--size 1280", "'1280'")]
    [InlineData("--size 0x0", "'0x0'")]
    [InlineData("--size 99999x720", "'99999x720'")]
    [InlineData("--seed many", "'many'")]
    public void AMistakeGivesOneLineThatNamesIt(string line, string named)
    {
        var errors = new StringWriter();
        Assert.Equal(CommandLine.BadUsage, CommandLine.Run(line.Split(' '), _ => 0, TextWriter.Null, errors));
        Assert.Contains(named, Assert.Single(errors.ToString().TrimEnd().Split('\n')));
    }

    [Fact]
    public void ADataFolderMustBeFreeAndWritable()
    {
        var folder = Directory.CreateTempSubdirectory("bonetide-").FullName;
        using (new DataFolderLock(folder))
            Assert.Contains("in use", Assert.Throws<LaunchException>(() => new DataFolderLock(folder)).Message);
        // Taking the lock again shows that disposing the first one released it; otherwise this
        // would throw.
        new DataFolderLock(folder).Dispose();

        // The path leads through .lock, which the lock leaves behind as a file, so no folder can
        // be made beneath it.
        var underAFile = Path.Combine(folder, ".lock", "data");
        Assert.Contains("cannot write", Assert.Throws<LaunchException>(() => new DataFolderLock(underAFile)).Message);
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// The log of a start that gave up before play, which must not push out the log of a run that
    /// was played.
    /// </summary>
    private const string HeldStart =
        "12:00:00 Error: save/a is held.\n12:00:06 Info: The game stopped before it began.\n";

    /// <summary>
    /// The later of the two messages decides: "ready" after "ended cleanly" is a new run that never
    /// finished, so finding the clean ending somewhere in the log is not enough. With no log at all
    /// there is nothing unclean to report, and the older kept log stays.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("", true)]
    [InlineData("12:00:00 Info: The game is ready.\n", true)]
    [InlineData("12:00:00 Info: The game is ready.\n12:00:09 Info: The game ended cleanly.\n", false)]
    [InlineData("12:00:09 Info: The game ended cleanly.\n12:00:10 Info: The game is ready.\n", true)]
    public void AStartKeepsTheLastLogAndTellsWhetherThatRunEndedCleanly(string? last, bool isUnclean)
    {
        var folder = Directory.CreateTempSubdirectory("bonetide-").FullName;
        var (path, kept) = (Path.Combine(folder, "game.log"), Path.Combine(folder, "game.log.1"));
        File.WriteAllText(kept, "the run before");
        // The 4000 characters in front make the log long, so the verdict has to come from its end.
        if (last is not null)
            File.WriteAllText(path, new string('x', 4000) + "\n" + last);

        Assert.Equal(isUnclean, PreviousLog.Keep(folder));
        Assert.False(File.Exists(path));
        Assert.EndsWith(last ?? "the run before", File.ReadAllText(kept));
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData("12:00:09 Info: The game ended cleanly.\n", false)]
    [InlineData("12:00:09 Info: A skeleton came.\n", true)]
    public void StartsThatStopAtOnceKeepTheLastPlayedRunsLog(string played, bool isUnclean)
    {
        var folder = Directory.CreateTempSubdirectory("bonetide-").FullName;
        var (path, kept) = (Path.Combine(folder, "game.log"), Path.Combine(folder, "game.log.1"));
        File.WriteAllText(path, played);

        // The first round moves the played log to game.log.1 and leaves a held start in game.log.
        // The second and third find only that held start, so they must leave game.log.1 alone and
        // repeat the played run's verdict.
        for (var start = 0; start < 3; start++)
        {
            Assert.Equal(isUnclean, PreviousLog.Keep(folder));
            File.WriteAllText(path, HeldStart);
        }
        Assert.Equal(played, File.ReadAllText(kept));
        Directory.Delete(folder, recursive: true);
    }

    // Held as another program holds it on Windows: .NET's own locks stand in for that on the other systems. They
    // hold no rename, so a held game.log.1 is left to a play with a real hold.
    [Theory]
    [InlineData(0.4, true)]
    [InlineData(30, false)]
    public void AStartWaitsForAHeldLogAndStopsNamingItIfItStaysHeld(double heldSeconds, bool isOpened)
    {
        const string held = "game.log";
        var folder = Directory.CreateTempSubdirectory("bonetide-").FullName;
        var (path, kept) = (Path.Combine(folder, "game.log"), Path.Combine(folder, "game.log.1"));
        File.WriteAllText(path, "12:00:00 Info: The game is ready.\n");
        File.WriteAllText(kept, "the run before");
        var holder = new FileStream(Path.Combine(folder, held), FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        // Let go after 0.4 seconds, the file is free well within the 5 that Open may wait; held
        // for 30, it outlasts the 0.5 allowed in the other branch.
        Later.Run(TimeSpan.FromSeconds(heldSeconds), holder.Dispose);
        var log = new Log();

        if (isOpened)
        {
            // Disposing the opened log comes before the reads below, so that they find the file
            // closed and complete.
            using (GameLogOpener.Open(log, folder, TimeSpan.FromSeconds(5)))
                log.Info("A new run.");
            Assert.Equal("12:00:00 Info: The game is ready.\n", File.ReadAllText(kept));
            Assert.Contains("without a clean exit", File.ReadAllText(path));
            Assert.EndsWith("A new run.\n", File.ReadAllText(path));
        }
        else
        {
            var stop = Assert.Throws<LaunchException>(() => GameLogOpener.Open(log, folder, TimeSpan.FromSeconds(0.5)));
            // Released by hand, as the files are read next and the timer would come only after 30
            // seconds. A FileStream may be disposed twice, so the timer's later call does nothing.
            holder.Dispose();
            Assert.Equal(held, stop.HeldFile);
            Assert.StartsWith($"{held} is held by another program", stop.Message);
            Assert.Equal(
                ["12:00:00 Info: The game is ready.\n", "the run before"],
                new[] { path, kept }.Select(File.ReadAllText)
            );
        }
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void ALogThatCannotBeWrittenStopsTheStartAtOnce()
    {
        var folder = Directory.CreateTempSubdirectory("bonetide-").FullName;
        // A file in the folder's place is no passing hold, so waiting can't help: the start must
        // fail in under 5 of the 30 seconds it is allowed, and name no held file.
        File.WriteAllText(Path.Combine(folder, "data"), "a file where the folder should be");
        var clock = System.Diagnostics.Stopwatch.StartNew();

        var stop = Assert.Throws<LaunchException>(() =>
            GameLogOpener.Open(new Log(), Path.Combine(folder, "data"), TimeSpan.FromSeconds(30))
        );
        Assert.StartsWith("cannot write to the data folder", stop.Message);
        Assert.Null(stop.HeldFile);
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(5), $"It waited {clock.Elapsed}.");
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// A saved choice of 9 gives Korean and 2 Russian; a missing or unreadable choice falls back to
    /// the English that the culture set below calls for.
    /// </summary>
    [Theory]
    [InlineData(null, "save/Inventory is held by another program")]
    [InlineData("{\"LanguageIDCurrent\":9}", "다른 프로그램이 save/Inventory 파일을")]
    [InlineData("{\"LanguageIDCurrent\":2}", "Файл save/Inventory занят")]
    [InlineData("not a record", "save/Inventory is held by another program")]
    public void AStartThatStopsAtAHeldFileNamesItInThePlayersLanguage(string? chosen, string line)
    {
        var folder = Directory.CreateTempSubdirectory("bonetide-").FullName;
        if (chosen is not null)
        {
            Directory.CreateDirectory(Path.Combine(folder, "save"));
            File.WriteAllText(Path.Combine(folder, "save", "Localization"), chosen);
        }
        var held = new SaveHeldException(Path.Combine(folder, "save", "Inventory"), new IOException("busy"));
        // The culture is set for the test so that the machine's own language can't change the
        // result, and put back even when the assertion fails.
        var previous = System.Globalization.CultureInfo.CurrentUICulture;
        System.Globalization.CultureInfo.CurrentUICulture = System.Globalization.CultureInfo.GetCultureInfo("en-GB");
        try
        {
            Assert.StartsWith(line, StopCard.HeldLine(held, folder));
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentUICulture = previous;
        }
        // A path outside the data folder is given whole, not shortened.
        Assert.Equal("/elsewhere/file", StopCard.NameOf("/elsewhere/file", folder));
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void TheContentCheckReportsEveryMistakeAndFails()
    {
        var output = new StringWriter();
        // One rule throws and the other returns a mistake: a throw must be reported like a mistake
        // and must not keep the next rule from running.
        ContentRule[] rules =
        [
            new("first", _ => throw new InvalidDataException("broken")),
            new("second", _ => ["wrong"]),
        ];
        // 1 stands for failure, not for the number of mistakes, of which there are two here.
        Assert.Equal(1, ContentCheck.Run(rules, output));
        Assert.Equal(["first: broken", "second: wrong"], output.ToString().Split(Environment.NewLine)[..2]);
    }
}
