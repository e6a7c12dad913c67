namespace Bonetide.Tests.Progression;

/// <summary>A death during the tutorial: one free resurrection at the start point, and the normal offer from then on.</summary>
public sealed class TutorialDeathPlayTests : IDisposable
{
    private readonly Play _game = Play.NewGame(new() { IsNewPlayer = true });

    public void Dispose() => _game.Dispose();

    /// <summary>The step's card lives inside the notification slot, so the views system does not count it as shown.</summary>
    private bool IsCardShown => _game.Scene.FindAll<ObjectiveProcessView>().Any(card => card.Object.ActiveInHierarchy);

    private void BeginTutorial() => _game.PressStart().Click(_game.View<TutorialDarkView>());

    private Play Kill()
    {
        _game.Get<PlayerHealthModel>().KillPlayer();
        return _game.Step(20);
    }

    [Fact]
    public void The_first_death_in_the_tutorial_is_forgiven_at_the_start_point_once_even_across_a_quit()
    {
        BeginTutorial();
        _game.WalkTo(_game.Nearest(ItemNames.StoneHatchet)).Press(Key.E).Step(3);
        Assert.Equal(1, _game.Carried(ItemNames.StoneHatchet));
        var step = _game.Get<TutorialModel>().Step;
        var start = _game.Get<PlayerRespawnPoints>().InitPlayerPoint.Position;
        _game.PlaceAt(start.X + 25, start.Z + 10);

        Kill();
        Assert.True(_game.IsShown(ViewConfigID.TutorialDeathPlayer));
        Assert.False(_game.IsShown(ViewConfigID.DeathPlayer));
        Assert.False(IsCardShown);
        Assert.Equal(0, _game.Get<GameTimeModel>().Scale);

        // Quitting before the button is pressed keeps the gift for the next launch.
        _game.Restart().Step(5);
        Assert.True(_game.IsDead);
        Assert.True(_game.IsShown(ViewConfigID.TutorialDeathPlayer));
        Assert.False(_game.IsShown(ViewConfigID.DeathPlayer));

        var screen = _game.View<TutorialDeathPlayerView>();
        _game.Click(screen.ResurrectButton);
        screen.Resurrect();
        _game.WaitUntil(() => !_game.IsDead).Step(5);
        Assert.True(Vector3.Distance(start, _game.Feet) < 0.5f);
        Assert.Equal(1, _game.Carried(ItemNames.StoneHatchet));
        Assert.Equal(_game.Get<PlayerHealthModel>().HealthMax, _game.Get<PlayerHealthModel>().Health);
        Assert.Equal(1, _game.Get<GameTimeModel>().Scale);
        Assert.True(_game.Get<LoseViewModel>().HasTutorialResurrected);
        Assert.Equal(step, _game.Get<TutorialModel>().Step);
        Assert.True(IsCardShown);
        Assert.False(_game.Scene.FindAll<TombModel>().Any());

        _game.Restart();
        Kill();
        Assert.True(_game.IsShown(ViewConfigID.DeathPlayer));
        Assert.False(_game.IsShown(ViewConfigID.TutorialDeathPlayer));
    }

    [Fact]
    public void A_tutorial_finished_alive_leaves_no_gift_and_the_next_death_is_offered_as_usual()
    {
        BeginTutorial();
        _game.Get<TutorialModel>().Complete();
        Kill();
        Assert.True(_game.IsShown(ViewConfigID.DeathPlayer));
        Assert.False(_game.IsShown(ViewConfigID.TutorialDeathPlayer));
        Assert.False(_game.Get<LoseViewModel>().HasTutorialResurrected);
    }
}
