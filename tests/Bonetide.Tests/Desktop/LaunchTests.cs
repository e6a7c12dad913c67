using Bonetide.Desktop;

namespace Bonetide.Tests;

public sealed class LaunchTests
{
    [Fact]
    public void OptionsReachTheGame()
    {
        LaunchOptions? given = null;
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
        new DataFolderLock(folder).Dispose();

        var underAFile = Path.Combine(folder, ".lock", "data");
        Assert.Contains("cannot write", Assert.Throws<LaunchException>(() => new DataFolderLock(underAFile)).Message);
        Directory.Delete(folder, recursive: true);
    }

    private const string HeldStart =
        "12:00:00 Error: save/a is held.\n12:00:06 Info: The game stopped before it began.\n";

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

        for (var start = 0; start < 3; start++)
        {
            Assert.Equal(isUnclean, PreviousLog.Keep(folder));
            File.WriteAllText(path, HeldStart);
        }
        Assert.Equal(played, File.ReadAllText(kept));
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void TheContentCheckReportsEveryMistakeAndFails()
    {
        var output = new StringWriter();
        ContentRule[] rules =
        [
            new("first", _ => throw new InvalidDataException("broken")),
            new("second", _ => ["wrong"]),
        ];
        Assert.Equal(1, ContentCheck.Run(rules, output));
        Assert.Equal(["first: broken", "second: wrong"], output.ToString().Split(Environment.NewLine)[..2]);
    }
}
