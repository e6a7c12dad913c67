/*
 * Plays the tutorial from the start popup to its completion message and checks the lessons' cards,
 * counts and rewards. The long test finishes the six steps by play and quits during them to see
 * the progress return; the others cover a reset, a record file written by hand and actions taken
 * ahead of their lesson. Card reads what the player sees, NextStep waits until the next lesson's
 * card is up, and Relaunch compares step and card across a restart, so it needs a card on screen
 * when it is called.
 */
using System.Text;

namespace Bonetide.Tests;

/// <summary>A new castaway's first minutes, played through the screen only.</summary>
public sealed class TutorialPlayTests
{
    private const string Coconut = "food_coconut";
    private const string Banana = "food_banane";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_player_is_taught_all_six_steps_and_a_relaunch_resumes_each_at_its_count(bool isTouch)
    {
        using var game = Play.NewGame(new() { IsNewPlayer = true, IsTouch = isTouch });
        // Each launch has models of its own.
        int Gold() => game.Get<CoinsModel>().Coins;
        int Blueprints() => game.Get<BluePrintsModel>().BluePrints;

        var popup = game.View<BackendStartView>();
        Assert.Equal(0, game.Get<GameTimeModel>().Scale);
        Assert.NotEqual("", popup.UserName);
        // A second tap that comes before the overlay covers the button must not start the first step again.
        game.Click(popup.StartButton);
        popup.Confirm();
        game.WaitForBackend(() => !game.IsShown(ViewConfigID.BackendStart));
        // A single objective shows that the click and the Confirm after it started the first step
        // once.
        Assert.Single(game.Get<ObjectivesModel>().ObjectiveModels);
        Assert.Equal(1, game.Get<GameTimeModel>().Scale);

        var overlay = game.View<TutorialDarkView>();
        Assert.Contains(isTouch ? "Stick on the left: walk" : "Walk", overlay.ShownTexts());
        Assert.DoesNotContain(isTouch ? "Walk" : "Stick on the left: walk", overlay.ShownTexts());
        game.Click(overlay);
        Assert.False(game.IsShown(ViewConfigID.TutorialDark));
        Assert.Equal(("Find the stone hatchet on the beach and pick it up", "0/1"), Card(game));
        // Read before the relaunch, so the sum after the hatchet shows that the step's 10 coins
        // are paid once and the restart pays nothing.
        var goldAtStart = Gold();
        // The controls come back with the first step, and only with it.
        Relaunch(game);
        game.Click(game.View<TutorialDarkView>());

        game.PickUp(ItemNames.StoneHatchet);
        NextStep(game, "Pick up coconuts from under the palms");
        Assert.Equal(goldAtStart + 10, Gold());

        game.PickUp(Coconut);
        Assert.Equal("1/3", Card(game).Count);
        Relaunch(game);
        Assert.Equal(("Pick up coconuts from under the palms", "1/3"), Card(game));
        // Two more make three only if the relaunch kept the first: from 0/3 they would reach 2/3
        // and NextStep would time out.
        game.PickUp(Coconut);
        game.PickUp(Coconut);
        NextStep(game, "Open the inventory, select the coconuts and press Use");
        Assert.Contains(game.Scene.FindAll<InventoryInteractView>(), button => button.Animator.StateName == "Pulse");

        game.Eat(Coconut);
        Relaunch(game);
        Assert.Equal("1/2", Card(game).Count);
        game.Eat(Coconut);
        NextStep(game, "Find a banana and eat it");

        Relaunch(game);
        game.PickUp(Banana);
        game.Eat(Banana);
        NextStep(game, "Strike a rock with your hook or a pickaxe to get stone");

        Mine(game, stones: 2);
        Relaunch(game);
        Assert.Equal("2/5", Card(game).Count);
        // The number is a total to carry, not an addition: with 2 in the bag this strikes until
        // there are 5.
        Mine(game, stones: 5);
        NextStep(game, "Open the crafting menu and craft a stone hatchet");
        Assert.Contains(game.Scene.FindAll<CraftInteractView>(), button => button.Animator.StateName == "Pulse");

        Relaunch(game);
        // The step's controllers state must come back with the launch too, not just when the step
        // begins in play.
        Assert.Equal(ControllersStateID.TutorialBeginStep6, game.Get<ControllersModel>().ControllersStateID);
        // Both balances are taken before the craft, so the difference is this last step's reward
        // alone: 25 coins and 10 blueprints.
        var before = (Coins: Gold(), BluePrints: Blueprints());
        game.PressOnScreen(game.View<CraftInteractView>().Button);
        game.Click(game.SelectRecipe(ItemNames.StoneHatchet).CraftButton.Button).Click(CloseOf(game.View<CraftView>()));
        game.WaitUntil(() => game.Get<TutorialModel>().IsComplete, mostSeconds: 10);
        Assert.Equal((before.Coins + 25, before.BluePrints + 10), (Gold(), Blueprints()));
        Assert.Equal(ControllersStateID.Default, game.Get<ControllersModel>().ControllersStateID);
        Assert.True(game.IsShown(ViewConfigID.ObjectiveButton));

        game.WaitUntil(() => game.Scene.Find<TutorialCompleteView>() is not null, mostSeconds: 10);
        Assert.Contains("You are ready!", game.View<TutorialCompleteView>().Description.Text);
        game.Wait(7);
        Assert.Null(game.Scene.Find<TutorialCompleteView>());

        game.Restart();
        Assert.Equal(ControllersStateID.Default, game.Get<ControllersModel>().ControllersStateID);
        Assert.Empty(game.Get<ObjectivesModel>().ObjectiveModels);
        Assert.False(game.IsShown(ViewConfigID.BackendStart));
    }

    [Fact]
    public void A_reset_empties_the_bags_but_keeps_the_step_whose_needs_come_back()
    {
        using var game = Play.NewGame(new() { IsNewPlayer = true });
        game.PressStart().Click(game.View<TutorialDarkView>());
        game.PickUp(ItemNames.StoneHatchet);
        NextStep(game, "Pick up coconuts from under the palms");
        game.PickUp(Coconut);
        game.LockPointer();

        game.ResetGame();
        Assert.Equal(0, game.Carried(Coconut));
        Assert.False(game.IsShown(ViewConfigID.BackendStart));
        // The count is not read from the bag: no coconut is carried, yet 1/3 stands, and the two
        // picked up next complete the step.
        Assert.Equal(("Pick up coconuts from under the palms", "1/3"), Card(game));
        Assert.False(game.IsShown(ViewConfigID.TutorialDark));
        game.PickUp(Coconut);
        game.PickUp(Coconut);
        NextStep(game, "Open the inventory, select the coconuts and press Use");
    }

    [Fact]
    public void A_tutorial_record_saved_by_an_earlier_version_reads_back_byte_for_byte_and_resumes_its_step()
    {
        const string saved =
            """{"_uuid":"Tutorial","IsComplete":false,"IsStart":true,"IsHasObjectiveId":false,"ObjectiveId":0,"Step":1}""";
        var record = new TutorialModelData();
        RecordReader.Read(Encoding.UTF8.GetBytes(saved), record);
        // A field renamed, added or moved in the record would change this text and fail here.
        Assert.Equal(saved, Encoding.UTF8.GetString(RecordWriter.Write(record)));

        using var game = Play.NewGame(new() { IsNewPlayer = true });
        // The game is closed before its file is replaced, so the running game cannot overwrite the
        // record and the launch has to read it.
        game.Quit();
        File.WriteAllText(game.RecordPath("Tutorial"), saved);
        game.Launch();
        // Step counts from 0, so the saved 1 is the second lesson, the coconuts; none has been
        // counted yet.
        Assert.Equal(("Pick up coconuts from under the palms", "0/3"), Card(game));
    }

    /// <summary>The backpack and the hammer are up from the first lesson on, so what they open must work from then on.</summary>
    [Fact]
    public void In_the_first_lesson_a_coconut_eaten_feeds_and_a_campfire_made_can_be_set_down()
    {
        using var game = Play.NewGame(new() { IsNewPlayer = true });
        game.PressStart().Click(game.View<TutorialDarkView>());
        Assert.Equal(0, game.Get<TutorialModel>().Step);
        var food = game.Get<PlayerFoodModel>();
        // Takes 40 off first so that there is room to rise; the level to beat is read after this,
        // not before.
        food.Adjust(-40);
        var hungry = food.Current;
        game.Give(Coconut).Eat(Coconut).Wait(5);
        Assert.True(food.Current > hungry, $"the coconut was eaten, and the food stayed at {food.Current}");

        game.Give("items_campfire");
        var ground = game.Feet + game.Player.Transform.Forward * 3;
        game.SetDown("items_campfire", ground);
        Assert.Equal(0, game.Carried("items_campfire"));
    }

    private static Widget CloseOf(Component screen) => screen.Object.Find("Close")!.Require<Widget>();

    /// <summary>
    /// TimeText holds the count here, such as "1/3".
    /// </summary>
    private static (string Text, string Count) Card(Play game)
    {
        var card = game.View<ObjectiveProcessView>();
        return (card.Description.Text, card.TimeText.Text);
    }

    /// <summary>Waits out the old card and the real-time pause before the next.</summary>
    private static void NextStep(Play game, string text) =>
        game.WaitUntil(
            () => game.Scene.FindAll<ObjectiveProcessView>().Any(card => card.Description.Text == text),
            mostSeconds: 12,
            frameSeconds: 0.1f
        );

    /// <summary>Quits in the middle of a step; the step's card is back at once.</summary>
    private static void Relaunch(Play game)
    {
        // Read before the restart, because the new launch has models of its own; the comparison
        // afterwards is made without waiting.
        var (step, card) = (game.Get<TutorialModel>().Step, Card(game));
        game.Restart();
        Assert.Equal(step, game.Get<TutorialModel>().Step);
        Assert.Equal(card, Card(game));
    }

    /// <summary>Takes the hook, the one tool that breaks stone, and strikes the nearest rock until it has yielded enough.</summary>
    private static void Mine(Play game, int stones)
    {
        // Passes over rocks with no resource left, so a later call may choose another rock than
        // the first.
        var rock = game.Nearest<MinebleFractureObject>(found =>
            found.ResourceValue > 0 && found.Object.Parent!.Name == "Rock"
        );
        // Cell 0 of the hot bar and the key 1 stand for the same slot, the one with the hook.
        if (game.Options.IsTouch)
            game.Click(game.View<HotBarView>().Cells[0]);
        else
            game.Press(Key.Digit1);
        game.WaitForHands().WalkTo(rock.Object);
        // If enough stone is already carried, no strike is made. Otherwise up to 30 strikes are
        // allowed, so a rock that yields nothing fails the test and does not loop for ever.
        for (var strikes = 0; game.Carried("Stone") < stones; strikes++)
        {
            Assert.True(strikes < 30, "the rock gave no stone");
            if (game.Options.IsTouch)
                game.Click(game.View<AttackButtonView>()).Wait(0.9f);
            else
                game.Strike();
        }
    }
}
