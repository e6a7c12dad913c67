namespace Bonetide.Tests;

/// <summary>A record or the preferences that another program holds as the game starts, as a scanner or a sync client does.</summary>
public sealed class HeldAtStartTests
{
    private const string Held = "is held by another program";

    // Both files that the window's tester held: the gold and the inventory, and the preferences, whose gift must not
    // come again.
    public static TheoryData<string[]> HeldFiles =>
        [
            ["save/Inventory", "save/Coins"],
            ["preferences.json"],
        ];

    // Held for a moment, the start waits and plays with what the files hold; a move made then is kept.
    [Theory]
    [MemberData(nameof(HeldFiles))]
    public void A_file_held_for_a_moment_as_the_game_starts_is_read_once_it_is_free(string[] files)
    {
        using var game = SavedGame();
        using (HoldFor(game, files, TimeSpan.FromSeconds(1)))
            game.Launch();
        Assert.Equal((1, 750), (game.Carried(ItemNames.StoneHatchet), game.Get<CoinsModel>().Coins));

        game.Get<CoinsModel>().Adjust(10);
        game.Give("resource_cloth").Get<StorageModel>().SaveAll();
        game.Restart();
        Assert.Equal(
            (1, 1, 760),
            (game.Carried(ItemNames.StoneHatchet), game.Carried("resource_cloth"), game.Get<CoinsModel>().Coins)
        );
    }

    // Held for longer than a start waits, the start stops, names the file and changes nothing; the next start, with
    // the file free, has everything, each once.
    [Theory]
    [MemberData(nameof(HeldFiles))]
    public void A_file_held_for_longer_than_a_start_waits_stops_it_and_changes_nothing(string[] files)
    {
        using var game = SavedGame();
        var before = Snapshot(game);

        game.ExpectError(Held);
        using (HoldFor(game, files, TimeSpan.FromSeconds(60)))
        {
            var stopped = Assert.Throws<SaveHeldException>(() => game.Launch());
            Assert.Contains(Path.GetRelativePath(game.Folder, stopped.File), files);
            game.Quit();
        }
        Assert.Equal(before, Snapshot(game));

        game.Launch();
        Assert.Equal((1, 750), (game.Carried(ItemNames.StoneHatchet), game.Get<CoinsModel>().Coins));
    }

    // The gift goes into the gold's first save and its mark after it: a kill in between must not give it again.
    [Fact]
    public void The_first_gift_whose_mark_a_kill_cut_off_is_not_given_again()
    {
        using var game = Play.NewGame();
        game.Get<StorageModel>().SaveAll();
        game.Kill();
        File.Delete(Path.Combine(game.Folder, "preferences.json"));

        game.Launch();
        Assert.Equal(666, game.Get<CoinsModel>().Coins);
        game.Restart();
        Assert.Equal(666, game.Get<CoinsModel>().Coins);
    }

    // The hatchet in the hands and 750 gold, on the disk, the game closed.
    private static Play SavedGame()
    {
        var game = Play.NewGame();
        game.Give(ItemNames.StoneHatchet).Get<CoinsModel>().Adjust(750 - game.Get<CoinsModel>().Coins);
        game.Get<StorageModel>().SaveAll();
        return game.Quit();
    }

    private static IDisposable HoldFor(Play game, string[] files, TimeSpan time)
    {
        var handles = files
            .Select(file =>
                File.Open(Path.Combine(game.Folder, file), FileMode.Open, FileAccess.ReadWrite, FileShare.None)
            )
            .ToArray();
        var release = new HeldHandles(handles);
        Later.Run(time, release.Dispose);
        return release;
    }

    // Every file but the backend's, which keeps its own journal.
    private static Dictionary<string, string> Snapshot(Play game) =>
        Directory
            .GetFiles(game.Folder, "*", SearchOption.AllDirectories)
            .Where(path => !Path.GetFileName(path).StartsWith("backend.db"))
            .ToDictionary(path => Path.GetRelativePath(game.Folder, path), File.ReadAllText);

    private sealed class HeldHandles(FileStream[] handles) : IDisposable
    {
        public void Dispose()
        {
            lock (handles)
            {
                foreach (var handle in handles)
                    handle.Dispose();
            }
        }
    }
}
