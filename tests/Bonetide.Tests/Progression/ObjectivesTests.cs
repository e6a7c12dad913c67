/*
 * Tests how objectives count events, complete, and survive being saved. Most tests create
 * objectives directly in the shared game and feed them through the pick-up or cooking models, then
 * read the count from the first condition's data model. The last two start a separate new-player
 * game, because they need the tutorial to own the live objective, and relaunch it to see what it
 * makes of the stored record.
 */
namespace Bonetide.Tests;

/// <summary>The live objectives' record, and what the tutorial makes of a record that does not fit.</summary>
public sealed class ObjectivesTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each has its own game and
    /// objective IDs such as 100 can be reused without clashing.
    /// </summary>
    private readonly Play _game = Play.NewGame();

    private ObjectivesModel Objectives => _game.Get<ObjectivesModel>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_piece_that_a_campfire_cooks_counts_for_a_cook_objective_and_the_last_completes_it()
    {
        // No lesson asks for cooking, so the test authors an objective of its own.
        const ObjectiveID cookMeat = (ObjectiveID)100;
        // The definition has to be in the provider before Create is called with its ID.
        _game
            .Get<ObjectivesProvider>()
            .Add(
                cookMeat,
                new()
                {
                    Conditions = [new CookItemConditionData { ItemName = "food_meat_pork_coocked", CookCount = 2 }],
                }
            );
        var objective = Objectives.Create(cookMeat);
        var completed = 0;
        objective.OnComplete += _ => completed++;
        var fire = _game.PlaceOnBuildingGround().PutAhead(WorldObjectID.CampFire).Require<CampFireModel>();
        fire.ItemsContainer.Put(1, "food_meat_pork_raw", 2);

        fire.SetFire(true);
        _game.Wait(14.3f);
        // At 14.3 seconds one of the two pieces is done, so the count is 1 and nothing has
        // completed; at 28.3 seconds the second brings it to the target of 2.
        Assert.Equal((1, 0), (((CountConditionDataModel)objective.Conditions[0].ConditionDataModel).Value, completed));
        _game.Wait(14);
        Assert.Equal((true, 1), (objective.IsComplete, completed));
    }

    [Fact]
    public void A_completion_that_raises_its_own_event_again_completes_each_condition_once()
    {
        var provider = _game.Get<ObjectivesProvider>();
        const ObjectiveID one = (ObjectiveID)100,
            two = (ObjectiveID)101;
        provider.Add(
            one,
            new() { Conditions = [new PickupItemConditionData { ItemName = "food_coconut", PickupCount = 1 }] }
        );
        provider.Add(
            two,
            new() { Conditions = [new PickupItemConditionData { ItemName = "food_coconut", PickupCount = 2 }] }
        );
        var (first, second) = (Objectives.Create(one), Objectives.Create(two));
        var completions = new List<ObjectiveID>();
        var pickUps = _game.Get<PickUpsModel>();
        // As a reward of coconuts would.
        first.OnComplete += objective =>
        {
            completions.Add(objective.ObjectiveID);
            pickUps.PickUp("food_coconut", 1);
        };
        second.OnComplete += objective => completions.Add(objective.ObjectiveID);

        // This one pick-up leads to two events. It completes the first objective, whose handler
        // picks up another coconut while the outer event is still being handled. The first must
        // not complete again, and the second counts both coconuts, reaching 2 and completing after
        // it.
        pickUps.PickUp("food_coconut", 1);
        Assert.Equal([one, two], completions);
        Assert.Equal(2, ((CountConditionDataModel)second.Conditions[0].ConditionDataModel).Value);
        // A further coconut finds both objectives complete, so the list of completions must not
        // grow.
        pickUps.PickUp("food_coconut", 1);
        Assert.Equal(2, completions.Count);
    }

    [Fact]
    public void Packing_numbers_the_counts_across_objectives_and_unpacking_restores_them_incomplete()
    {
        var coconuts = Objectives.Create(ObjectiveID.TutorialPickupCoconuts);
        var stone = Objectives.Create(ObjectiveID.TutorialMineStone);
        ((CountConditionDataModel)coconuts.Conditions[0].ConditionDataModel).Progress(2);
        ((CountConditionDataModel)stone.Conditions[0].ConditionDataModel).Progress(7);
        // Progress is the count over the target and is not capped at 1: 7 of 5 stones gives 1.4.
        Assert.Equal(1.4f, stone.Progress);

        Objectives.PackData();
        var data = Objectives.ObjectivesModelData.ObjectivesData;
        // The counts of all objectives share one flat list, and each condition's Id is its index
        // there. Numbering runs on from one objective to the next, so coconuts get 0 and stone
        // gets 1.
        Assert.Equal([2, 7], data.IntDatas);
        Assert.Empty(data.BoolDatas);
        Assert.Equal([0, 1], data.ObjectivesDatas.Select(entry => (int)entry.Conditions[0].Id));

        _game.Get<StorageModel>().SaveChanged();
        _game.Restart();
        var restored = _game.Get<ObjectivesModel>().ObjectiveModels;
        Assert.Equal(
            [(ObjectiveID.TutorialPickupCoconuts, 2), (ObjectiveID.TutorialMineStone, 7)],
            restored.Select(objective =>
                (objective.ObjectiveID, ((CountConditionDataModel)objective.Conditions[0].ConditionDataModel).Value)
            )
        );
        // Stone was restored with 7 of 5 yet stays incomplete: completion comes from an event, not
        // from the stored count.
        Assert.All(restored, objective => Assert.False(objective.Conditions[0].IsComplete));
        // This object belongs to the game before the restart, so the new model does not hold it
        // and answers 65535.
        Assert.Equal(65535, _game.Get<ObjectivesModel>().GetId(coconuts));
    }

    [Fact]
    public void A_condition_completes_on_the_event_that_reaches_its_target_and_counts_past_it()
    {
        var coconuts = Objectives.Create(ObjectiveID.TutorialPickupCoconuts);
        var completed = 0;
        coconuts.OnComplete += _ => completed++;
        // The target is 3. Two coconuts give 2 and the banana does not count; the next five jump
        // to 7 and complete it once. The last five arrive after completion, so the count stays at
        // 7.
        _game.Get<PickUpsModel>().PickUp("food_coconut", 2);
        _game.Get<PickUpsModel>().PickUp("food_banane", 1);
        Assert.Equal(0, completed);
        _game.Get<PickUpsModel>().PickUp("food_coconut", 5);
        _game.Get<PickUpsModel>().PickUp("food_coconut", 5);
        Assert.Equal((1, 7), (completed, ((CountConditionDataModel)coconuts.Conditions[0].ConditionDataModel).Value));
    }

    /// <summary>
    /// The two records name the same objective but differ in their condition: one has another
    /// ConditionID, the other points at index 3 of a list with a single count. The null case
    /// deletes the record. Both records hold a count of 2, so accepting either would show 2/3
    /// rather than the expected 0/3.
    /// </summary>
    [Theory]
    [InlineData(
        """{"_uuid":"Objectives","ObjectivesData":{"ObjectivesDatas":[{"Id":0,"ObjectiveID":2,"Conditions":[{"Id":0,"ConditionID":4}]}],"IntDatas":[2],"BoolDatas":[]}}"""
    )]
    [InlineData(
        """{"_uuid":"Objectives","ObjectivesData":{"ObjectivesDatas":[{"Id":0,"ObjectiveID":2,"Conditions":[{"Id":3,"ConditionID":12}]}],"IntDatas":[2],"BoolDatas":[]}}"""
    )]
    [InlineData(null)]
    public void A_missing_or_mismatching_record_makes_the_tutorial_begin_its_step_afresh(string? record)
    {
        using var game = Play.NewGame(new() { IsNewPlayer = true });
        game.PressStart().Click(game.View<TutorialDarkView>());
        game.WalkTo(game.Nearest(ItemNames.StoneHatchet)).Press(Key.E).Wait(5);
        // The game must be closed before the record is changed, or its own saving could overwrite
        // the edit.
        game.Quit();
        var path = game.RecordPath("Objectives");
        if (record is null)
            File.Delete(path);
        else
            File.WriteAllText(path, record);

        game.Launch();
        var live = Assert.Single(game.Get<ObjectivesModel>().ObjectiveModels);
        Assert.Equal(ObjectiveID.TutorialPickupCoconuts, live.ObjectiveID);
        Assert.Equal("0/3", game.View<ObjectiveProcessView>().TimeText.Text);
        // Picking one up proves that the new objective is really listening, not just displayed.
        game.WalkTo(game.Nearest("food_coconut")).Press(Key.E);
        Assert.Equal("1/3", game.View<ObjectiveProcessView>().TimeText.Text);
    }

    [Fact]
    public void Saving_everything_keeps_the_step_objective_with_its_count()
    {
        using var game = Play.NewGame(new() { IsNewPlayer = true });
        game.PressStart().Click(game.View<TutorialDarkView>());
        game.WalkTo(game.Nearest(ItemNames.StoneHatchet)).Press(Key.E).Wait(5);
        game.WalkTo(game.Nearest("food_coconut")).Press(Key.E);
        game.Get<StorageModel>().SaveAll();
        // Kill stands here instead of Quit so that the test rests on the explicit SaveAll above.
        game.Kill().Launch();
        Assert.Equal("1/3", game.View<ObjectiveProcessView>().TimeText.Text);
        // The tutorial must adopt the restored objective; creating its own beside it would leave
        // two.
        Assert.Single(game.Get<ObjectivesModel>().ObjectiveModels);
    }
}
