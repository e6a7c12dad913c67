/*
 * Checks when the game saves by itself, what it shows as it does, and that a damaged record does
 * not keep it from starting. Saves are counted through AutosaveModel's event, and a kill followed
 * by a launch shows what really reached the disk. The last test works on the files themselves
 * while the game is closed.
 */
namespace Bonetide.Tests;

public sealed class AutosaveTests
{
    [Fact]
    public void A_minute_of_play_is_saved_and_announced_and_a_paused_one_is_not()
    {
        using var game = Play.NewGame();
        var (clock, saves) = (game.Get<GameTimeModel>(), 0);
        game.Get<AutosaveModel>().OnSave += () => saves++;
        game.Get<CoinsModel>().Adjust(4);

        clock.ScaleSaveAndStop();
        // 70 seconds with the clock stopped must not count towards the minute. The 55 that follow
        // fall short of it, and up to 6 more take it past 60.
        game.Wait(70, frameSeconds: 0.25f);
        clock.ScaleRestore(0);
        game.Wait(55, frameSeconds: 0.25f);
        Assert.Equal(0, saves);

        game.WaitUntil(() => saves == 1, mostSeconds: 6, frameSeconds: 0.25f);
        Assert.Equal(["Autosaving..."], game.View<AutoSaveInfoView>().ShownTexts());
        Assert.Matches(@"^Save time: \d?\d:\d\d:\d\d$", game.View<SaveInfoView>().Description.Text);

        game.Wait(2).Get<StorageModel>().SaveChanged();
        Assert.False(game.Wait(1.1f).IsShown(ViewConfigID.AutoSaveInfo));
        Assert.Single(game.Scene.FindAll<SaveInfoView>(), line => line.Description.Text.StartsWith("Save time"));
        // 666 + 4 = 670: the changed gold survives a kill.
        Assert.Equal(670, game.Kill().Launch().Get<CoinsModel>().Coins);
    }

    [Fact]
    public void A_listed_hour_is_saved_once_and_so_is_losing_focus()
    {
        using var game = Play.NewGame();
        var (clock, saves) = (game.Get<GameTimeModel>(), 0);
        game.Get<AutosaveModel>().OnSave += () => saves++;

        clock.Ticks = clock.DayDurationTicks / 2;
        // Several steps within the same hour, noon, must still give a single save.
        game.Step(10);
        Assert.Equal(1, saves);

        game.App.SetFocus(false);
        game.App.SetFocus(true);
        // Heard of as the save reaches the disk, on the next frame.
        game.Step();
        Assert.Equal(2, saves);
    }

    [Fact]
    public void The_game_starts_with_any_one_record_damaged()
    {
        using var game = Play.NewGame();
        game.Get<StorageModel>().SaveAll();
        // The world's many objects have records of a few kinds, which their ids tell before the dot.
        var files = Directory
            .GetFiles(game.Quit().RecordPath(""))
            .Order()
            .DistinctBy(path => Path.GetFileName(path).Split('.')[0])
            .ToList();
        // Guards the list itself, since the loop below would pass without a check if no record
        // were found.
        Assert.Contains(game.RecordPath("Coins"), files);

        // The index picks the damage in turn: a file cut in half, an empty one, or one that is not
        // JSON at all.
        foreach (var (index, file) in files.Index())
        {
            var whole = File.ReadAllText(file);
            File.WriteAllText(
                file,
                (index % 3) switch
                {
                    0 => whole[..(whole.Length / 2)],
                    1 => "",
                    _ => "\0\u00ff[garbage",
                }
            );

            // The game must name the damaged file in an error and start all the same.
            game.ExpectError(Path.GetFileName(file)).Launch().Kill();

            Assert.True(File.Exists(Path.Combine(game.Folder, "damaged", Path.GetFileName(file))), file);
            // Made whole again, so that each round starts with just one damaged record.
            File.WriteAllText(file, whole);
        }
    }
}
