/*
 * Drives whole games through keys, mouse and touch, and checks what reaches the player, the
 * screens and the pointer lock. A test starts its own game, brings it to some state, sends input
 * and reads the result from the models and views. Attacks are counted by replacing the answer of
 * the player's attempts, so no weapon has to be ready. Time moves only with the helpers that step
 * the game, so the counts of frames in the checks depend on the exact chain of calls.
 */
namespace Bonetide.Tests;

public sealed class InputTests
{
    private static readonly Vector2 OnThePad = new(800, 400);

    /// <summary>Counts attempts, in place of whatever weapon would answer them.</summary>
    private static Func<int> Count(Attempt attempt)
    {
        var count = 0;
        // The count is raised before it is compared, so the attempt always succeeds. The returned
        // function reads the same variable, and so gives the number of tries up to the moment it
        // is called.
        attempt.SetTryer(() => ++count > 0);
        return () => count;
    }

    [Fact]
    public void AFlickStopsAtThePitchLimitAndStoppedTimeStopsTheView()
    {
        using var game = Play.NewGame();
        // Positive pitch looks down: 170 degrees are cut to 85. From there -300 would lead to
        // -215, which is cut to -85 and reads as 360 - 85 = 275. The sideways turn that follows
        // must leave the pitch alone.
        Assert.Equal(85, game.Turn(new(0, 170)).Eyes.LocalEulerAngles.X, 0.1f);
        Assert.Equal(275, game.Turn(new(0, -300)).Turn(new(5, 0)).Eyes.LocalEulerAngles.X, 0.1f);

        game.Get<GameTimeModel>().ScaleSaveAndStop();
        // Read after time has stopped, so any later difference can only come from the turn below.
        var facing = game.Player.Transform.Rotation;
        game.Turn(new(5, 0)).Step(5);
        Assert.Equal(facing, game.Player.Transform.Rotation);
    }

    [Fact]
    public void TheMouseLooksAndAttacksOnlyWhileLocked()
    {
        using var game = Play.NewGame();
        var (strikes, repeats) = (Count(game.Player.AttackOnce), Count(game.Player.AttackContinuously));
        game.Hold(Key.MouseLeft).Step(3).Release(Key.MouseLeft).Step(3);
        // The press gives one strike however long it lasts, while the repeats come with every
        // frame held: one from Hold itself and three from the steps, 4 in all. The steps after the
        // release add none.
        Assert.Equal((true, 1, 4), (game.App.Input.IsPointerLocked, strikes(), repeats()));

        var facing = game.Player.Transform.Rotation;
        game.App.Input.PointerPosition = OnThePad;
        // K frees the pointer, after which neither the turn nor the click may reach the player:
        // the strikes stay at the 1 counted before and the facing is unchanged.
        game.Press(Key.K).Turn(new(20, 0)).Press(Key.MouseLeft);
        Assert.Equal((false, 1, facing), (game.App.Input.IsPointerLocked, strikes(), game.Player.Transform.Rotation));
        Assert.True(game.Press(Key.K).App.Input.IsPointerLocked);
    }

    [Fact]
    public void AKeyClosesAScreenWhoeverOpenedItAndThePointerFollows()
    {
        using var game = Play.NewGame();
        (bool, bool, float) State() =>
            (game.IsShown(ViewConfigID.Settings), game.App.Input.IsPointerLocked, game.App.Time.Scale);
        // Counts from the start, to show that the click on the back button below does not also
        // strike in the world once the pointer is locked again.
        var strikes = Count(game.Player.AttackOnce);

        game.Press(Key.Escape);
        // An open settings screen frees the pointer and stops time; closing it must undo both.
        Assert.Equal((true, false, 0), State());
        game.Click(game.View<SettingsView>().BackButtonText).Step();
        Assert.Equal((false, true, 1), State());
        Assert.Equal(0, strikes());

        // Shown from code rather than by a key, so closing cannot depend on the key handler
        // remembering that it opened the screen.
        game.Get<ViewsSystem>().Show(ViewConfigID.Settings);
        game.Press(Key.Escape).Press(Key.P);
        Assert.Equal((false, true, 1), State());

        // Escape is used up by closing the inventory. The settings must stay hidden, or the same
        // press would have done two things.
        game.Press(Key.I).Press(Key.Escape);
        Assert.False(game.IsShown(ViewConfigID.InventoryPlayer));
        Assert.Equal((false, true, 1), State());
    }

    [Theory]
    [InlineData("objectives", ViewConfigID.Objectives)]
    [InlineData("wreck", ViewConfigID.ShelterPopup)]
    [InlineData("table", ViewConfigID.ShelterPopup)]
    [InlineData("campfire", ViewConfigID.CampFire)]
    [InlineData("furnace", ViewConfigID.Furnace)]
    [InlineData("loom", ViewConfigID.Loom)]
    [InlineData("loot", ViewConfigID.InventoryLoot)]
    [InlineData("tomb", ViewConfigID.TombPopup)]
    [InlineData("craft", ViewConfigID.Craft)]
    [InlineData("account", ViewConfigID.BackendAccount)]
    [InlineData("account field", ViewConfigID.BackendAccount)]
    public void EscapeClosesTheScreenThatAButtonOrCursorOpenedRatherThanOpenTheSettingsOverIt(
        string opener,
        ViewConfigID screen
    )
    {
        using var game = Play.NewGame();
        switch (opener)
        {
            case "objectives":
                game.Click(game.View<ObjectivesButtonView>().Button);
                break;
            case "wreck":
                game.StandAtWreck().Click(game.View<ShelterCursorBuyView>());
                break;
            case "table":
                // The upgrade table needs the shelter to be built first.
                game.BuildShelter().StandAtUpgradeTable().Press(Key.E);
                break;
            case "campfire" or "furnace" or "loom":
                // The three stations differ only in the object placed and the screen expected, so
                // they share the steps below.
                var kind = opener switch
                {
                    "campfire" => WorldObjectID.CampFire,
                    "furnace" => WorldObjectID.Furnance,
                    _ => WorldObjectID.items_loom,
                };
                game.PlaceOnBuildingGround().PutAhead(kind);
                game.Step(2).Press(Key.E);
                break;
            case "loot":
                var box = game.Nearest<LootObject>().Object;
                game.PlaceNear(box).LookAt(box).Step(5).Press(Key.E);
                break;
            case "tomb":
                // Cut short so that the offer to resurrect runs out quickly. The tomb is reached
                // by dying, letting the offer lapse and playing again, in that order.
                game.Get<LoseViewModel>().ResurrectTimeWait = 0.1f;
                game.Die();
                game.RunOutTheOffer();
                game.PlayAgain();
                game.OpenTomb();
                break;
            case "craft":
                game.PressOnScreen(game.View<CraftInteractView>().Button);
                break;
            case "account":
                game.Press(Key.I).Click(game.View<InventoryPlayerView>().LoginButton);
                break;
            case "account field":
                game.Press(Key.I).Click(game.View<InventoryPlayerView>().LoginButton);
                game.Click(game.View<BackendAccountView>().LoginUserNameField).Type("Cid");
                // Makes sure the field really has the keyboard, since Escape must then both end
                // the typing and close the screen.
                Assert.True(game.App.Ui.IsTyping);
                break;
        }
        // Without this check a screen that failed to open would pass as one that Escape had
        // closed.
        Assert.True(game.IsShown(screen));

        game.Press(Key.Escape).Step();
        Assert.Equal((false, false), (game.IsShown(screen), game.IsShown(ViewConfigID.Settings)));
        Assert.False(game.App.Ui.IsTyping);
        // The account screen is reached through the inventory, so closing it must not leave or
        // bring back the inventory beneath.
        Assert.False(game.IsShown(ViewConfigID.InventoryPlayer));
        Assert.True(game.View<ObjectivesButtonView>().Button.Interactable);
        // A second Escape finds nothing left to close and opens the settings, which also shows
        // that the first one left no hidden screen behind.
        Assert.True(game.Press(Key.Escape).IsShown(ViewConfigID.Settings));
    }

    [Fact]
    public void EscapeDismissesTheControlsCardAndOpensNothingBeneathIt()
    {
        using var game = Play.NewGame(new() { IsNewPlayer = true });
        Assert.True(game.PressStart().IsShown(ViewConfigID.TutorialDark));
        game.Press(Key.Escape);
        // The one press that dismisses the card must not go on to open the settings.
        Assert.Equal((false, false), (game.IsShown(ViewConfigID.TutorialDark), game.IsShown(ViewConfigID.Settings)));
    }

    [Theory]
    [InlineData("gold")]
    [InlineData("ad")]
    [InlineData("play again")]
    public void EveryWayBackFromADeathLooksWithTheMouseAgainAndKFreesThePointerAtOnce(string way)
    {
        using var game = Play.NewGame();
        var lose = game.Get<LoseViewModel>();
        // Gives the player coins before the death, for the way that pays with gold.
        game.Get<CoinsModel>().Adjust(1000);
        // Playing again needs the offer to lapse, so it gets 0.1; the other two ways answer the
        // offer and need it to stay open.
        lose.ResurrectTimeWait = way == "play again" ? 0.1f : 30;
        // Starts the gold case with the watch count already at the limit for gold, instead of
        // watching that many times.
        if (way == "gold")
            lose.ResurrectWatchCount = lose.WatchCountToResurrectGold;
        // Freed to click a button on the screen, as the player does before a death as often as not.
        game.Press(Key.K).Die();
        switch (way)
        {
            case "gold":
                game.ResurrectForGold();
                break;
            case "ad":
                game.ResurrectByAd();
                break;
            default:
                game.RunOutTheOffer();
                game.PlayAgain();
                break;
        }

        // Taken after the return to life, so that being moved or turned by it is not mistaken for
        // the mouse look checked below.
        var facing = game.Player.Transform.Rotation;
        Assert.True(game.Step().App.Input.IsPointerLocked);
        Assert.NotEqual(facing, game.Turn(new(20, 0)).Player.Transform.Rotation);
        // The first press must free the pointer. If the K pressed before the death were still
        // remembered, this press would only cancel it and the pointer would stay locked.
        Assert.False(game.Press(Key.K).App.Input.IsPointerLocked);
        Assert.True(game.Press(Key.K).App.Input.IsPointerLocked);
    }

    [Fact]
    public void TheDeadPressNoKeysButTheirHeldAttackEnds()
    {
        using var game = Play.NewGame();
        var repeats = Count(game.Player.AttackContinuously);
        game.Hold(Key.MouseLeft).Get<PlayerHealthModel>().AdjustHealth(-1000);
        Assert.False(game.Press(Key.Escape).IsShown(ViewConfigID.Settings));
        // The one repeat belongs to the frame of Hold, before the death. The button is never
        // released, yet the frames played by the Escape press must add nothing.
        Assert.Equal(1, repeats());
    }

    [Fact]
    public void KeysDoNothingWhileTypingOrByTouch()
    {
        using var typing = Play.NewGame();
        // Focus is given directly to a field that belongs to no screen, so typing alone is what
        // blocks the keys.
        typing.App.Ui.Focused = typing
            .Scene.Add(new TextField(new Label(), new Label(), new Widget()).Object)
            .Require<TextField>();
        using var touch = Play.NewGame(new() { IsTouch = true });
        foreach (var game in new[] { typing, touch })
        {
            var (feet, cell) = (game.Feet, game.Get<HotBarModel>().EquipCellId);
            // The keys would change the hot bar cell, jump and walk. The distance is measured in
            // all three dimensions, so it also catches the jump.
            game.Press(Key.Digit4).Press(Key.Space).Hold(Key.W).Wait(0.3f);
            Assert.InRange(Vector3.Distance(feet, game.Feet), 0, 0.01f);
            Assert.Equal(cell, game.Get<HotBarModel>().EquipCellId);
        }
    }

    [Fact]
    public void ATapAttacksADragDoesNotAndASecondTouchHoldsTheAttackUntilThePadHides()
    {
        using var game = Play.NewGame(new() { IsTouch = true });
        var (strikes, repeats) = (Count(game.Player.AttackOnce), Count(game.Player.AttackContinuously));
        // The touch starts 50 to the left and ends on the pad's point while still down, which
        // makes it a drag, and its release must not strike.
        game.App.Input.PointerPosition = OnThePad - new Vector2(50, 0);
        game.Hold(Key.MouseLeft).App.Input.PointerPosition = OnThePad;
        game.Step().Release(Key.MouseLeft);
        Assert.Equal(0, strikes());

        game.Press(Key.MouseLeft).Hold(Key.MouseLeft).Step(3);
        // Two touches follow, but just the first is a strike; the second turns into a held attack
        // that repeats through the steps.
        Assert.Equal((1, 5), (strikes(), repeats()));
        // Hiding the views takes the pad away while the finger is still down, so the repeats must
        // stop at 5 with no release.
        game.Get<ViewsSystem>().HideAll();
        game.Step(3);
        Assert.Equal(5, repeats());
    }

    [Fact]
    public void OnePlacementByKeyCountsOnceAndCostsOneItem()
    {
        using var game = Play.NewGame();
        var hotBar = game.Get<HotBarModel>();
        // Whichever placeable item comes first in the table will do, so the test does not rest on
        // a certain item.
        var piece = ItemTable.Database.Items.First(item =>
            new SavableItem(item).HasProperty(ItemPropertyNames.IsPlaceable)
        );
        var placed = new List<int>();
        game.Get<PlacementModel>().OnPlaceItem += placed.Add;
        // Stands in for the real placing and always succeeds, so the ground ahead does not matter
        // and only the counting and the cost are tested.
        game.Player.PlaceObject.SetTryer(() => true);
        // Cells count from zero, so cell 3 is the one that Digit4 equips below.
        hotBar.ItemsContainer.GetCell(3).Item = new SavableItem(piece);

        game.Press(Key.F);
        // The item is carried but not yet equipped, so F has nothing to place.
        Assert.Empty(placed);
        Assert.True(game.Press(Key.Digit4).IsShown(ViewConfigID.PlaceButton));
        game.Press(Key.F);
        // Comparing the whole list catches a second report for the same press as well as a wrong
        // item.
        Assert.Equal([piece.Id], placed);
        Assert.False(
            hotBar.EquipCell.IsHasItem
                || game.IsShown(ViewConfigID.PlaceButton)
                || game.Player.CanShowObjectPreview.Value
        );
    }
}
