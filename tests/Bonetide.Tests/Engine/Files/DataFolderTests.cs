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
