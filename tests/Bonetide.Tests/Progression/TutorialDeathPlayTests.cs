/*
 * Plays deaths of a new player during the tutorial and checks which death screen comes up and what
 * the player keeps. TutorialDeathPlayTests kills the player, follows the free resurrection through
 * a quit, then shows that a second death, or a death after the tutorial is complete, gets the
 * ordinary offer. TutorialRevivalHudPlayTests revives one game in five ways in a row and compares
 * the HUD with a list taken before the first death. Those ways share one game, so their order
 * matters: the free revive comes first and the relaunch last.
 */
namespace Bonetide.Tests.Progression;

/// <summary>A death during the tutorial: one free resurrection at the start point, and the normal offer from then on.</summary>
public sealed class TutorialDeathPlayTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test sees another's deaths or
    /// saved flag; Dispose ends the game afterwards.
    /// </summary>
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
        // The death happens about 27 units from the start point (25 and 10 along the two axes).
        // Dying at the start would let the distance check below pass even if the revival moved
        // nobody.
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
        // The revival is asked for twice, by the button and by a direct call on the same view, and
        // must still end as one: full health, one hatchet, no tomb.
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

        // The restart comes between the two deaths so that the spent gift has to be read from the
        // save and not from memory.
        _game.Restart();
        Kill();
        Assert.True(_game.IsShown(ViewConfigID.DeathPlayer));
        Assert.False(_game.IsShown(ViewConfigID.TutorialDeathPlayer));
    }

    [Fact]
    public void A_tutorial_finished_alive_leaves_no_gift_and_the_next_death_is_offered_as_usual()
    {
        BeginTutorial();
        // Complete ends the tutorial without playing its lessons. The gift is then still unspent,
        // since HasTutorialResurrected stays false, so that flag alone cannot decide which screen
        // a death shows.
        _game.Get<TutorialModel>().Complete();
        Kill();
        Assert.True(_game.IsShown(ViewConfigID.DeathPlayer));
        Assert.False(_game.IsShown(ViewConfigID.TutorialDeathPlayer));
        Assert.False(_game.Get<LoseViewModel>().HasTutorialResurrected);
    }
}

/// <summary>However a newcomer comes back from a death in the tutorial, the HUD has its buttons, and they and their keys work.</summary>
public sealed class TutorialRevivalHudPlayTests
{
    /// <summary>What stays up; the save marks come and go, and the controls card comes back at the first lesson.</summary>
    private static List<ViewConfigID> Shown(Play game) =>
        [
            .. Enum.GetValues<ViewConfigID>()
                .Except([
                    ViewConfigID.None,
                    ViewConfigID.AutoSaveInfo,
                    ViewConfigID.SaveInfo,
                    ViewConfigID.TutorialDark,
                ])
                .Where(game.IsShown),
        ];

    [Theory]
    [InlineData(1, false)]
    [InlineData(4, false)]
    [InlineData(1, true)]
    public void Every_way_back_to_life_leaves_the_HUD_buttons_and_their_keys_as_they_were(int lesson, bool isTouch)
    {
        using var game = Play.NewGame(new() { IsNewPlayer = true, IsTouch = isTouch });
        game.PressStart().Click(game.View<TutorialDarkView>());
        if (lesson == 4)
            ReachTheBananaLesson(game);
        game.Get<CoinsModel>().Adjust(1000);
        // This model belongs to the current launch. The gold way uses it before the last way
        // restarts the game.
        var lose = game.Get<LoseViewModel>();
        game.Step(30);
        var hud = Shown(game);
        // Without these two checks, a HUD that lacked both buttons from the start would compare
        // equal after each revival.
        Assert.Contains(ViewConfigID.InventoryInteract, hud);
        Assert.Contains(ViewConfigID.CraftInteract, hud);

        var ways = new (string Name, Action Revive)[]
        {
            (
                "the free revive",
                () =>
                {
                    // This has to be the first way, because the tutorial's own death screen is
                    // offered for one death.
                    game.Get<PlayerHealthModel>().KillPlayer();
                    game.Step(20).Click(game.View<TutorialDeathPlayerView>().ResurrectButton);
                    game.WaitUntil(() => !game.IsDead);
                }
            ),
            (
                "an ad",
                () =>
                {
                    game.Die();
                    game.ResurrectByAd();
                }
            ),
            (
                "gold",
                () =>
                {
                    // Puts the count at the threshold for a gold revival, so no ads have to be
                    // watched first; it is set before the death that makes the offer.
                    lose.ResurrectWatchCount = lose.WatchCountToResurrectGold;
                    game.Die();
                    game.ResurrectForGold();
                }
            ),
            (
                "play again",
                () =>
                {
                    game.Die();
                    game.RunOutTheOffer();
                    game.PlayAgain();
                }
            ),
            (
                "a relaunch on the lose screen",
                () =>
                {
                    game.Die();
                    game.RunOutTheOffer();
                    game.Restart().Step(5);
                    Assert.True(game.IsShown(ViewConfigID.Lose));
                    game.PlayAgain();
                }
            ),
        };
        foreach (var (name, revive) in ways)
        {
            revive();
            game.Step(30);
            Assert.True(hud.SequenceEqual(Shown(game)), $"after {name} the HUD shows {string.Join(", ", Shown(game))}");
            if (!isTouch)
            {
                // The controls card that a revival at the first lesson brings back must not hide the screen a key opens.
                game.Press(Key.I).Step(2);
                Assert.True(game.IsShown(ViewConfigID.InventoryPlayer), $"after {name} I opens no inventory");
                Assert.False(game.IsShown(ViewConfigID.TutorialDark));
                // The second press closes the inventory again; left open, it would satisfy the
                // backpack check below before the button was pressed.
                game.Press(Key.I).Step(2).LockPointer();
            }
            else if (game.IsShown(ViewConfigID.TutorialDark))
                game.Click(game.View<TutorialDarkView>());
            game.PressOnScreen(game.View<InventoryInteractView>().Button).Step(2);
            Assert.True(game.IsShown(ViewConfigID.InventoryPlayer), $"after {name} the backpack opens nothing");
            game.CloseScreen(game.View<InventoryPlayerView>());
            game.PressOnScreen(game.View<CraftInteractView>().Button).Step(2);
            Assert.True(game.IsShown(ViewConfigID.Craft), $"after {name} the hammer opens nothing");
            // Both screens must be closed before the loop goes on, or the next way's list would
            // hold a view that the first one lacks.
            game.CloseScreen(game.View<CraftView>());
        }
    }

    private static void ReachTheBananaLesson(Play game)
    {
        game.PickUp(ItemNames.StoneHatchet);
        WaitForLesson(game, 2);
        for (var i = 0; i < 3; i++)
            game.PickUp("food_coconut");
        WaitForLesson(game, 3);
        game.Eat("food_coconut").Eat("food_coconut");
        WaitForLesson(game, 4);
    }

    /// <summary>
    /// Lessons count from 1 and Step from 0, so lesson 4 is reached when Step is 3. The wait lasts
    /// up to 12 seconds in frames of 0.1, about 120 frames.
    /// </summary>
    private static void WaitForLesson(Play game, int lesson) =>
        game.WaitUntil(() => game.Get<TutorialModel>().Step == lesson - 1, mostSeconds: 12, frameSeconds: 0.1f);
}
