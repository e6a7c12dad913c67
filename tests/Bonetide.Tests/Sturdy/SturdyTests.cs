namespace Bonetide.Tests;

/// <summary>Brief forms of the long runs of <c>./dev.sh sturdy</c>, with the same code.</summary>
public sealed class SturdyTests
{
    [Fact]
    public void Random_keys_clicks_and_drags_with_relaunches_leave_a_way_back_to_running_time()
    {
        // The first seed starts in the tutorial.
        var figures = FuzzRun.Run(firstSeed: 100, seeds: 2, days: 0.6, TextWriter.Null);
        Assert.All(figures, seed => Assert.True(seed.Days >= 0.6 && seed.Relaunches > 0, seed.ToString()));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void On_a_phone_or_with_the_developer_panels_random_play_still_leaves_a_way_back(bool isTouch, bool isDebug)
    {
        // The touch seed starts in the tutorial; the back key's quits count as relaunches.
        var machine = new PlayOptions { IsTouch = isTouch, IsDebugBuild = isDebug };
        var figures = FuzzRun.Run(firstSeed: isTouch ? 200 : 301, seeds: 1, days: 0.4, TextWriter.Null, machine);
        Assert.All(figures, seed => Assert.True(seed.Days >= 0.4 && seed.Relaunches > 0, seed.ToString()));
    }

    [Fact]
    public void A_game_killed_at_random_moments_of_busy_play_leaves_files_that_parse_and_starts_again()
    {
        var figures = KillRun.Run(moments: 3, seed: 5, TextWriter.Null);
        Assert.Equal(3, figures.Kills);
    }

    [Fact]
    public void A_native_abort_leaves_a_crash_report_whose_stack_names_the_managed_callers()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var stack = CrashReport.OfADeliberateAbort();
        Assert.Contains("at abort in libc", stack);
        Assert.Contains("at Bonetide.Dev.Program.Main", stack);
    }

    [Fact]
    public void A_game_starts_and_plays_with_any_one_record_harmed_and_leaves_the_others_alone()
    {
        var output = new StringWriter();
        var (starts, failures) = RecordDamage.Run(everyWay: false, output);
        Assert.True(failures == 0, output.ToString());
        Assert.True(starts > 15, output.ToString());
    }

    [Fact]
    public void A_full_disk_loses_nothing_that_was_saved_before()
    {
        // Every write to the temporary files then fails as on a full disk, which is where all saves pass; the writers
        // side by side take the lowest free name, so a handful of names covers them all.
        if (!File.Exists("/dev/full"))
            return;
        using var game = Play.NewGame();
        var coins = game.Get<CoinsModel>();
        coins.Adjust(5);
        game.Get<StorageModel>().SaveAll();
        game.App.DataFolder.Settle();
        var (had, saved) = (
            coins.Coins,
            Directory.GetFiles(game.RecordPath("")).ToDictionary(path => path, File.ReadAllBytes)
        );

        var full = Enumerable
            .Range(0, 16)
            .Select(i =>
                File.CreateSymbolicLink(
                    Path.Combine(game.Folder, i == 0 ? "writing.tmp" : $"writing-{i}.tmp"),
                    "/dev/full"
                )
            )
            .ToList();
        game.ExpectError("Could not write").ExpectError("Could not save");
        coins.Adjust(7);
        game.Give("tool_hook").Hold(Key.W).Wait(2).Release(Key.W).Get<StorageModel>().SaveAll();
        game.Quit();
        Assert.Contains(game.LogLines, line => line.StartsWith("Could not save") && line.Contains("records together"));
        Assert.All(saved, file => Assert.Equal(file.Value, File.ReadAllBytes(file.Key)));

        full.ForEach(link => link.Delete());
        Assert.Equal(had, game.Launch().Get<CoinsModel>().Coins);
    }
}
