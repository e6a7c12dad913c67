/*
 * Plays crafting through the real screens of a started game: what a craft costs, how crafts run
 * side by side or queue, and how recipes are studied, picked and scrolled. Each test starts its
 * own game with Play.NewGame, acts by presses, clicks and waits, then reads the result from the
 * models and views. The harness calls chain on one game and their order matters, since a craft is
 * paid for when it is pressed and game time moves on only while the harness steps or waits.
 */
namespace Bonetide.Tests;

public class CraftScreenTests
{
    private const string Hatchet = "tool_hatchet_stone";
    private const string Club = "weapon_club_wooden";

    [Fact]
    public void CraftsRunInParallelQueueUpAndSurviveARelaunch()
    {
        // A club costs 8 wood, so 48 would pay for all five presses. The 16 left show that four
        // were paid for, two running and two queued, and that the fifth was refused without taking
        // anything.
        using var game = Play.NewGame().Give("Wood", 48);
        for (var press = 0; press < 5; press++)
            game.Craft(Club);
        Assert.Equal(16, game.Carried("Wood"));

        // Relaunching in the middle of the first pair shows that the time already worked is kept:
        // at most 2 seconds may remain, and the next wait of 2 must finish both clubs.
        game.Wait(2).Restart();
        var crafts = game.Get<CraftModel>();
        Assert.Equal((2, 2), (crafts.Craft.Count, crafts.Queue.Count));
        Assert.InRange(crafts.Craft[0].RemainingTime, 0.1f, 2);

        game.Wait(2);
        Assert.Equal(2, game.Carried(Club));
        // The queued pair starts only when the first pair is done, so it needs a further wait of
        // about 4 seconds. The total is read from the hot bar, where the finished clubs end up.
        game.Wait(4.1f);
        Assert.Equal(4, game.Get<HotBarModel>().ItemsContainer.GetItemsCount(game.Get<ItemsDB>().GetItem(Club).Id));
        Assert.Equal(4u, game.Get<StatisticsModel>().CraftedItems);
    }

    [Fact]
    public void TheHotBarPaysFirstAndNoCraftIsFree()
    {
        // The two gifts make 13 wood, and the club takes 8. Five left in the inventory means that
        // the hot bar gave all its 5 and the inventory the other 3; the other way round the
        // inventory would be empty.
        using var game = Play.NewGame().Give("Wood", 8).Give("Wood", 5, ContainerOrder.HotBarFirst).Craft(Club);
        var (screen, wood) = (game.View<CraftView>(), game.Get<ItemsDB>().GetItem("Wood").Id);
        Assert.Equal(5, game.Get<InventoryModel>().ItemsContainer.GetItemsCount(wood));
        Assert.Equal("<color=#FF0000FF>5/8</color>", screen.ResourceCells[0].Text.Text);

        // Calling the action directly goes past the button, so the model itself has to refuse a
        // craft that 5 wood cannot pay for.
        screen.ActionCraft();
        Assert.Equal(1, game.Get<CraftModel>().CountCells);

        game.Give("Wood", 3, ContainerOrder.HotBarFirst);
        Assert.True(screen.CraftButton.Button.Visible);
    }

    [Fact]
    public void CancelRefundsWhatIsAtThePlaceNowAndOnlyOnce()
    {
        using var game = Play.NewGame().Give("Wood", 36).Give("Stone", 3);
        // Two crafts run at once, so the box waits in the queue until the club or the hatchet is
        // done.
        game.Craft(Club).Craft(Hatchet).Craft("items_box_wooden_small");
        var screen = game.View<CraftView>();
        // The key shuts the screen and later opens it again. The selected place must survive that,
        // while the 4.5 seconds between finish the club and change what stands there.
        game.Click(screen.QueueCells[1]).Press(Key.C).Wait(4.5f).Press(Key.C).Step();

        game.Click(screen.CancelButton.Button);
        // After the click nothing is left to cancel, so this second call must refund nothing.
        screen.ActionCancel();

        // 36 wood less 8 for the club is 28, and 3 more stay spent. A refund of both other crafts
        // would leave 28, and a refund paid twice would also show in this sum.
        Assert.Equal((25, 1), (game.Carried("Wood"), game.Carried(Club)));
        Assert.Equal(0, game.Get<CraftModel>().CountCells);
        Assert.False(screen.CancelButton.Button.Visible);
    }

    [Fact]
    public void ARefundWithoutRoomIsDropped()
    {
        // The cells are filled after the club is paid for; before that, the freed cell would still
        // have room for the 8 wood that come back.
        using var game = Play.NewGame().Give("Wood", 8).Craft(Club).FillEmptyCells();
        var screen = game.View<CraftView>();
        game.Click(screen.QueueCells[1]).Click(screen.CancelButton.Button);
        Assert.Equal(8, game.Nearest("Wood").GetInChildren<ItemPickup>()!.ItemToAdd.Count);
    }

    [Fact]
    public void StudyingNeedsBlueprintsAndTheShelterLevelAndOutlastsAReset()
    {
        using var game = Play.NewGame();
        var wall = game.Get<ItemsDB>().GetItem("defense_wall_stone_middle");
        // The shelter maximum is held at 1 so that blueprints alone decide about the middle wall,
        // while the high wall stays out of reach.
        game.Get<CraftViewModel>().SetShelterMax(1);
        var screen = game.SelectRecipe(wall.Name);
        Assert.True(screen.StudyDisableButton.Button.Visible);

        // The surplus of 500 shows later that studying took exactly its price. It also leaves
        // blueprints in hand when the high wall is still refused.
        game.Get<BluePrintsModel>().Adjust(Recipes.StudyCost(wall).Amount + 500);
        game.Step().Click(screen.StudyButton.Button);
        Assert.False(screen.StudyButton.Button.Visible || screen.StudyDisableButton.Button.Visible);
        Assert.True(game.SelectRecipe("defense_wall_stone_high").StudyDisableButton.Button.Visible);

        // Puts a craft under way so that the reset has something to clear. The unlocked recipe and
        // the 500 blueprints outlast the reset, the craft does not.
        game.Get<CraftModel>().TryAddItem(wall);
        game.Press(Key.C).ResetGame();
        Assert.True(game.Get<CraftModel>().IsUnlocked(wall.Id));
        Assert.Equal((500, 0), (game.Get<BluePrintsModel>().BluePrints, game.Get<CraftModel>().CountCells));
    }

    [Fact]
    public void ARecipeForTheBasicShelterNeedsOneToBeBought()
    {
        using var game = Play.NewGame();
        game.Get<BluePrintsModel>().Adjust(500);
        Assert.True(game.SelectRecipe("items_furnace").StudyDisableButton.Button.Visible);

        // Level 0 already counts as having a shelter: with the same 500 blueprints the furnace
        // recipe can now be studied.
        game.Press(Key.C).BuildShelter(0);
        Assert.True(game.SelectRecipe("items_furnace").StudyButton.Button.Visible);
    }

    [Fact]
    public void ABoostIsPricedByRunningCraftsAndSpeedsThemUpUntilItEnds()
    {
        using var game = Play.NewGame()
            .Give("Wood", 40)
            .Craft("items_box_wooden_small")
            .Craft("items_box_wooden_small");
        var (boost, gold) = (game.View<BoostButtonGoldView>(), game.Get<CoinsModel>().Coins);
        Assert.Equal("20", boost.CountFront.Text);

        // The second click falls while the boost is running and must cost nothing, so 20 gold go
        // and not 40. Both boxes are then done within 2 seconds.
        game.Click(boost).Click(boost).Wait(2);
        Assert.Equal((gold - 20, 2), (game.Get<CoinsModel>().Coins, game.Carried("items_box_wooden_small")));

        // With the 2 seconds already waited this passes the end of the boost, after which the
        // button can be used again and its mask is full.
        game.Wait(game.Get<CraftModel>().BoostTime, frameSeconds: 0.1f);
        Assert.Equal((true, 1), (boost.Button.Interactable, boost.MaskImage.FillAmount));
    }

    [Fact]
    public void EverySlotCanBeBoughtAndTheLastOneStandsInTheExtraCell()
    {
        // 40 wood pays for exactly five clubs at 8 each, one for each slot once the three ads have
        // raised the two slots to five.
        using var game = Play.NewGame().Give("Wood", 40).Press(Key.C).Step();
        var screen = game.View<CraftView>();
        for (var level = 0; level < 3; level++)
            game.Click(game.View<AddCellWatchView>()).WatchAd().Step();
        for (var press = 0; press < 5; press++)
            game.Craft(Club);

        Assert.Equal(5, game.Get<CraftModel>().Craft.Count);
        // Running crafts are numbered from 0, so the fifth has id 4, and it is the first queue
        // cell on the screen that shows it.
        Assert.Equal(4, screen.QueueCells[0].CellId);
        Assert.Null(screen.GetInChildren<AddCellWatchView>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADragScrollsTheRecipesAndPicksNoneAndATapPicksOne(bool isTouch)
    {
        using var game = Play.NewGame(new() { IsTouch = isTouch });
        game.PressOnScreen(game.View<CraftInteractView>().Button);
        var (model, screen) = (game.Get<CraftViewModel>(), game.SelectRecipe(Club));
        var picked = model.SelectedCell;
        var list = screen.ItemsScroll;
        var cell = screen.Object.GetAllInChildren<CraftCellView>().Skip(4).First();
        // Pointing at the cell first gives the pointer position from which the end of the drag is
        // measured, a third of the list's height away.
        var start = game.PointAt(cell).App.Input.PointerPosition;
        var scrolled = list.Position;

        game.Drag(cell, start - new Vector2(0, list.ScreenRect.Height / 3));
        Assert.True(list.Position > scrolled);
        Assert.Equal(picked, model.SelectedCell);

        // The same cell is pressed without moving, so only the movement separates a scroll from a
        // pick.
        game.Click(cell);
        Assert.Equal(
            (CraftViewModel.ContainerID.Craft, cell.ItemId),
            (model.SelectedCell.containerID, model.SelectedCell.itemId)
        );
    }

    [Fact]
    public void TabsRememberTheirRecipeAndAnIngredientPressedTwiceLeadsToItsOwn()
    {
        using var game = Play.NewGame();
        var (model, items) = (game.Get<CraftViewModel>(), game.Get<ItemsDB>());
        var screen = game.SelectRecipe("tool_hammer");
        // The medical tab has had no recipe picked in it, so it opens with nothing selected.
        game.Click(screen.Tabs[CraftViewModel.CategoryID.Medical].Icon);
        Assert.Equal(4, screen.Object.GetAllInChildren<CraftCellView>().Count());
        Assert.Equal(CraftViewModel.ContainerID.None, model.SelectedCell.containerID);

        // Going back to the first tab must bring the hammer back, since its third ingredient, at
        // index 2, is the rope pressed here. The first press selects it as an ingredient, the
        // second jumps to its own recipe.
        game.Click(screen.Tabs[CraftViewModel.CategoryID.None].Icon).Click(screen.ResourceCells[2]);
        var rope = items.GetItem("resource_rope").Id;
        Assert.Equal(new CraftViewModel.CellInfo(CraftViewModel.ContainerID.Resource, 2, rope), model.SelectedCell);
        game.Click(screen.ResourceCells[2]);
        Assert.Equal(
            (CraftViewModel.ContainerID.Craft, rope),
            (model.SelectedCell.containerID, model.SelectedCell.itemId)
        );
    }

    [Fact]
    public void TheHudButtonCountsRecipesAndOpensTheScreenAndItsKeyEndsThePulse()
    {
        using var game = Play.NewGame();
        var model = game.Get<CraftInteractViewModel>();
        var button = (CraftInteractView)game.Get<ViewsSystem>().Shown(ViewConfigID.CraftInteract)!;
        // While the pulse runs the recipe count stays hidden, even with wood for two recipes in
        // hand. Opening and shutting the screen by its key ends the pulse and lets the count
        // appear.
        model.StartPulse();
        game.Give("Wood", 8).Wait(2);
        Assert.False(button.CraftGear.Visible);

        game.Press(Key.C).Press(Key.C).Wait(2);
        Assert.Equal((true, "2"), (button.CraftGear.Visible, button.CountText.Text));

        game.Press(Key.K).Click(button.Button);
        Assert.False(button.Button.Interactable);
        game.Press(Key.C);
        Assert.True(button.Button.Interactable);
    }

    /// <summary>
    /// Parts are joined without leading zeros and a zero part in the middle is left out: 3605
    /// seconds is 1 hour, 0 minutes and 5 seconds and reads "1:5", just as 65 seconds does. 3725
    /// keeps all three parts.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(65, "1:5")]
    [InlineData(3605, "1:5")]
    [InlineData(3725, "1:2:5")]
    public void TimesAreNotPadded(int seconds, string text) => Assert.Equal(text, CraftQueueRow.TimeText(seconds));
}
