/*
 * Tests GameTimeModel by moving the simulated clock of a game and comparing days, hours, ticks and
 * scale before and after. Play time counts; time spent quit, unfocused, stopped or paused does
 * not.
 */
namespace Bonetide.Tests;

public sealed class GameClockTests
{
    [Fact]
    public void A_new_game_starts_in_the_morning_and_a_day_lasts_its_length()
    {
        using var game = Play.NewGame();
        var clock = game.Get<GameTimeModel>();
        var dayChanges = 0;
        clock.OnChangeDay += () => dayChanges++;
        Assert.Equal((0ul, 8ul), (clock.Days, clock.Hours));

        // 14.4 minutes are one full game day, so the hour is 8 again with the day one higher. The
        // 5 minutes after quitting would be over 8 game hours if they counted.
        game.Clock.Advance(14.4 * 60);
        game.Step(2);

        Assert.Equal((1ul, 8ul, 1), (clock.Days, clock.Hours, dayChanges));
        game.Quit().Clock.Advance(5 * 60);
        clock = game.Launch().Get<GameTimeModel>();
        Assert.Equal((1ul, 8ul), (clock.Days, clock.Hours));
    }

    [Fact]
    public void Time_away_under_nested_screens_or_paused_is_not_counted()
    {
        using var game = Play.NewGame();
        var clock = game.Get<GameTimeModel>();
        var before = clock.Ticks;

        clock.ScaleSaveAndStop();
        clock.ScaleSaveAndStop();
        // Two stops need two restores: the first leaves the clock standing for the wait that
        // follows.
        clock.ScaleRestore(0);
        game.Wait(1);
        clock.ScaleRestore(0);

        game.App.SetFocus(false);
        game.Clock.Advance(600);
        game.App.SetFocus(true);

        clock.PauseTime();
        game.Wait(1);
        clock.UnpauseTime();

        Assert.Equal((before, 1f), (clock.Ticks, clock.Scale));
        game.Step();
        Assert.InRange(clock.Ticks - before, 160_000ul, 170_000ul);
    }

    [Fact]
    public void A_wall_clock_set_back_does_not_wrap_the_game_time()
    {
        using var game = Play.NewGame();
        // The tick count is unsigned, so a negative span would turn into a huge number instead of
        // 0.
        game.Clock.Advance(-3600);
        game.Step();
        Assert.Equal(0ul, game.Get<GameTimeModel>().GameDurationTicks);
    }

    [Fact]
    public void A_fade_runs_on_real_time_and_refuses_negative_values()
    {
        using var game = Play.NewGame();
        var clock = game.Get<GameTimeModel>();
        clock.ScaleTo(0, 2);
        // Ten steps of 0.1 cover half of the 2 seconds, hence 0.5. On scaled time the fade would
        // slow itself down as the scale falls.
        game.Step(10, 0.1f);
        Assert.Equal(0.5f, clock.Scale, 0.001f);
        game.Step(11, 0.1f);
        Assert.Equal(0, clock.Scale);
        Assert.Throws<ArgumentOutOfRangeException>("to", () => clock.ScaleTo(-1, -1));
        Assert.Throws<ArgumentOutOfRangeException>("time", () => clock.ScaleTo(1, -1));
    }
}
