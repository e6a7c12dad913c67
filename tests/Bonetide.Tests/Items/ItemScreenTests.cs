/*
 * Plays the item screens as a user would: tests open the inventory or a chest, then click, drag,
 * press keys and let time pass, and compare the cells on screen with the models behind them. Each
 * test gets its own game in _game. Bag and Bar are looked up on every use, so they stay right
 * after a Restart, whereas a screen or container held in a local belongs to the game before it.
 * Put sets up stacks directly, while Split and Bags serve the tests that divide stacks or drop
 * items.
 */
using static Bonetide.Game.ContainerID;

namespace Bonetide.Tests;

public sealed class ItemScreenTests : IDisposable
{
    private const string Apple = "food_apple";

    private readonly Play _game = Play.NewGame();

    private ItemsContainer Bag => _game.Get<InventoryModel>().ItemsContainer;
    private ItemsContainer Bar => _game.Get<HotBarModel>().ItemsContainer;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ADropMergesOnlyWhenTheDraggedStackHasRoom()
    {
        // A stack of apples holds 20. Dragging 17 onto 6 makes 23, so 20 stay in the target and 3
        // remain in the bag; 5 onto a full 20 moves nothing; different items change places. An
        // empty cell prints as nothing, hence the leading bar in the second case.
        var screen = _game.OpenInventory();
        (int Dragged, string Target, int Held, string Expected)[] cases =
        [
            (17, Apple, 6, "3 food_apple|20 food_apple"),
            (5, Apple, 6, "|11 food_apple"),
            (20, Apple, 6, "6 food_apple|20 food_apple"),
            (5, Apple, 20, "5 food_apple|20 food_apple"),
            (5, "Stone", 2, "2 Stone|5 food_apple"),
        ];
        foreach (var (dragged, target, held, expected) in cases)
        {
            Bag.Put(0, Apple, dragged);
            Bar.Put(1, target, held);
            _game.Drag(screen.Cell(Inventory, 0), screen.Cell(HotBar, 1));
            Assert.Equal(expected, $"{Bag.GetItem(0)}|{Bar.GetItem(1)}");
            Assert.True(screen.Cell(HotBar, 1).SelectionBorderObject.Visible);
        }

        // The last cell takes no drop: the 5 apples of the last case stay in the hot bar, and
        // nothing is selected afterwards.
        _game.Drag(screen.Cell(HotBar, 1), screen.InventoryCells[^1]);
        Assert.Equal(5, Bar.GetItem(1)!.Count);
        Assert.True(screen.EmptyDescription.Visible);
    }

    [Fact]
    public void ClosingTheScreenEndsItsDragAndItsPopup()
    {
        Bag.Put(0, Apple, 5);
        var screen = _game.OpenInventory();
        _game.PointAt(screen.Cell(Inventory, 0)).Hold(Key.MouseLeft).PointAt(screen.Cell(Inventory, 3));
        Assert.True(screen.DragAndDropIcon.Visible);
        // The screen closes with the button still held, and the release comes later. The next drag
        // finding all 5 apples in cell 0 shows that the broken one moved nothing.
        _game.Press(Key.I).Release(Key.MouseLeft).OpenInventory();
        Assert.False(screen.DragAndDropIcon.Visible);

        _game.Drag(screen.Cell(Inventory, 0), screen.Cell(Inventory, 1));
        Assert.Equal(5, Bag.GetItem(1)?.Count);
        _game.Click(screen.DivideButton).Press(Key.I);
        Assert.False(_game.IsShown(ViewConfigID.DividePopup));
    }

    [Fact]
    public void ASplitPartGoesToTheFirstFreeCellOrAsksForRoomOrFalls()
    {
        Bag.Put(0, Apple, 5);
        var screen = _game.OpenInventory();
        _game.Click(screen.Cell(Inventory, 0));
        // Without a share the slider stays where it opens: of 5 apples 2 stay and 3 move.
        Split(screen);
        Assert.Equal((2, 3), (Bag.GetItem(0)!.Count, Bag.GetItem(1)!.Count));

        _game.FillEmptyCells().Click(screen.DivideButton).Click("Expand");
        Assert.Equal(20, Bag.CountCells);
        // The first expansion led to 20 cells, and three more, each for a watched ad, lead to 35.
        for (var level = 1; level < 4; level++)
            _game.Click(screen.ContainersUnlockSlots[level]).WatchAd();
        Assert.DoesNotContain("Expand", screen.ShownTexts());

        // With no room and no expansion left, the part falls to the ground: of the 3 in cell 1, 1
        // stays and 2 drop, so 2 + 1 are carried after the restart.
        _game.FillEmptyCells().Click(screen.Cell(Inventory, 1));
        Split(screen);
        _game.Restart();
        Assert.Equal((35, 3), (Bag.CountCells, _game.Carried(Apple)));
        Assert.Equal("2 food_apple", Assert.Single(Bags()).ToString());
    }

    [Fact]
    public void ACoconutIsDraggedToTheHotBarAndEatenThere()
    {
        _game.WalkTo(_game.Nearest("food_coconut")).Press(Key.E);
        _game.Get<PlayerWaterModel>().SetWater(40);
        _game.Press(Key.K).PointAt(_game.View<InventoryInteractView>().Button.ScreenRect.Center).Press(Key.MouseLeft);
        var screen = _game.View<InventoryPlayerView>();
        // Digit3 stands for cell 2, as cells count from 0. Pressing it does not eat the coconut,
        // which is still carried afterwards.
        _game.Drag(screen.CellOf("food_coconut"), screen.Cell(HotBar, 2)).Press(Key.I).Press(Key.Digit3);
        Assert.Equal(1, _game.Carried("food_coconut"));

        var cell = _game.View<HotBarView>().Cells[2];
        // Eating takes time: after 0.5 seconds the coconut is still there with its progress
        // showing, and by 2 seconds it is gone.
        _game.Click(cell).Wait(0.5f);
        Assert.True(cell.ItemIcon.Visible && cell.ProgressIconObject.Visible);
        _game.Wait(1.5f);
        Assert.False(cell.ItemIcon.Visible);
        Assert.Equal(0, _game.Carried("food_coconut"));
        Assert.InRange(_game.Get<PlayerWaterModel>().Water, 54, 57);
    }

    [Fact]
    public void TheScreensVitalsAgreeWithTheHudBarsWhileItStaysOpen()
    {
        var screen = _game.OpenInventory();
        var (health, food) = (_game.Get<PlayerHealthModel>(), _game.Get<PlayerFoodModel>());
        var (water, hunger) = (_game.Get<PlayerWaterModel>(), _game.Get<PlayerHungerModel>());
        // 60 seconds at 0.3 take 18 off the food, the number expected at the end.
        hunger.HungerPerSecond = 0.3f;
        health.SetHealth(100);
        var shown = new (VitalValueView Panel, Func<VitalBarView> Bar)[]
        {
            (screen.Health, _game.View<HealthBarView>),
            (screen.Eat, _game.View<FoodBarView>),
            (screen.Water, _game.View<WaterBarView>),
        };
        health.AdjustHealth(-0.6f);
        Agree();
        Assert.Equal(("99", "/100"), (screen.Health.Value.Text, screen.Health.ValueMax.Text));

        var fed = food.FoodCurrent;
        _game.Wait(60, 0.25f);
        Agree();
        Assert.Equal(((int)fed - 18).ToString(), screen.Eat.Value.Text);

        void Agree()
        {
            foreach (var (panel, bar) in shown)
                Assert.Equal(bar().ValueText.Text, panel.Value.Text);
        }
    }

    [Fact]
    public void EachUseShowsTheStackAsItIsAndTheLastLeavesNothingSelected()
    {
        Bag.Put(0, "food_coconut", 3);
        var screen = _game.OpenInventory();
        var cell = screen.Cell(Inventory, 0);
        _game.Click(cell);
        foreach (var left in new[] { 2, 1 })
        {
            _game.Click(screen.ApplyButton).Wait(2);
            Assert.Equal(
                (true, left.ToString(), true),
                (cell.ItemIcon.Visible, cell.Counter.Text, cell.SelectionBorderObject.Visible)
            );
            Assert.Equal(
                (true, left > 1),
                (screen.ApplyButton.ActiveObject.ActiveSelf, screen.DivideButton.ActiveObject.ActiveSelf)
            );
        }

        _game.Click(screen.ApplyButton).Wait(2);
        Assert.False(cell.ItemIcon.Visible || cell.SelectionBorderObject.Visible);
        Assert.True(_game.Get<InventoryPlayerViewModel>().SelectedCell.IsNone);
        Assert.True(screen.EmptyDescription.Visible);
        Assert.False(screen.TrashButton.ActiveObject.ActiveSelf);
    }

    [Fact]
    public void TrashTakesTheWholeStackAndLeavesNothingSelected()
    {
        Bag.Put(0, Apple, 5);
        Bar.Put(1, "Stone", 1);
        var screen = _game.OpenInventory();
        foreach (var cell in new[] { screen.Cell(Inventory, 0), screen.Cell(HotBar, 1) })
        {
            _game.Click(cell).Click(screen.TrashButton).Wait(2);
            Assert.False(cell.ItemIcon.Visible || cell.SelectionBorderObject.Visible);
            Assert.True(_game.Get<InventoryPlayerViewModel>().SelectedCell.IsNone);
            Assert.True(screen.EmptyDescription.Visible);
        }
        Assert.Equal((0, 0), (_game.Carried(Apple), _game.Carried("Stone")));
    }

    [Fact]
    public void SipsAreSavedAndRunOutAndTheCellInUseIsLocked()
    {
        Bag.Put(0, "food_bottle_large");
        for (var left = 3; left > 0; left--)
        {
            // Restarting before each sip makes the fill come from the save: 3/3, then 2/3, then
            // 1/3.
            var screen = _game.Restart().OpenInventory();
            var cell = screen.Cell(Inventory, 0);
            Assert.Equal(left / 3f, cell.SipsAmount.FillAmount, 3);
            // The second click on apply must not cost another sip, and the drag must not move the
            // bottle in use; the next round would show the one, the empty cell 1 shows the other.
            _game.Click(cell).Click(screen.ApplyButton).Click(screen.ApplyButton).Drag(cell, screen.Cell(Inventory, 1));
            Assert.True(Bag.IsEmptyCell(1));
        }
        Assert.True(Bag.IsEmptyCell(0));
    }

    [Fact]
    public void TheHotBarEquipsWhatIsNeitherBrokenNorHeldUnderWater()
    {
        Bar.Put(1, ItemNames.StoneHatchet);
        Bar.Put(2, ItemNames.StoneHatchet, durability: 0);
        var (cells, model) = (_game.View<HotBarView>().Cells, _game.Get<HotBarModel>());
        _game.Click(cells[1]).Click(cells[2]);
        Assert.Equal(1, model.EquipCellId);
        Assert.Same(cells[1], Assert.Single(cells, cell => cell.SelectionBorderObject.Visible));

        _game.PlaceInSea().Wait(1).Click(cells[0]);
        Assert.Equal(1, model.EquipCellId);
    }

    [Fact]
    public void AChestOnlyGivesAndOpensTheCellsThatAreBought()
    {
        var box = _game.PutAhead(WorldObjectID.loot_container_chest_basic).Require<LootObject>().ItemsContainer;
        var screen = _game.OpenLoot();
        box.RemoveAllItems();
        box.Put(0, Apple, 10);
        box.Put(5, "Stone", 4);
        Bag.Put(0, Apple, 15);
        // The chest takes nothing in, and the filled cell 1 of the bag accepts no apples from it.
        // Take all then tops up 15 apples to 20 and leaves 5; the stone sits in a cell not yet
        // bought and is passed over, even once the bag is empty.
        _game.FillEmptyCells().Drag(screen.Cell(Inventory, 0), screen.Cell(Loot, 1));
        _game.Drag(screen.Cell(Loot, 0), screen.Cell(Inventory, 1)).Click(screen.TakeAllButton);
        Assert.Equal((20, 5, 4), (_game.Carried(Apple), box.GetItem(0)!.Count, box.GetEmptyCellsCount()));

        Bag.RemoveAllItems();
        _game.Click(screen.TakeAllButton);
        Assert.Equal((5, 0), (_game.Carried(Apple), _game.Carried("Stone")));

        // Two watched ads open the two cells for sale, after which cell 5 with the stone is the
        // first one on the screen.
        _game.Click(screen.ContainerExpandLootCell).WatchAd().Click(screen.ContainerExpandLootCell).WatchAd();
        Assert.Same(screen.LootCells[0], screen.Cell(Loot, 5));
        Assert.Empty(screen.Object.GetAllInChildren<AddCellWatchView>());
        _game.Click(screen.LootCells[0]).Click(screen.TakeButton);
        Assert.Equal(4, _game.Carried("Stone"));
    }

    [Fact]
    public void ARepairTakesResourcesAndTimeOrGoldUntilTheRepairsAreUsedUp()
    {
        var tool = Bag.Put(0, "tool_pickaxe_stone", durability: 0);
        var durability = tool.GetProperty(ItemPropertyNames.Durability)!.Float;
        var screen = _game.Give("Wood", 3).Give("Stone", 2).OpenInventory();
        _game.Click(screen.Cell(Inventory, 0)).Click(screen.RepairButton);
        // The stone goes after the repair view is open, so the price has to be checked again at
        // the click; nothing is taken.
        Bag.ClearCell(2);
        _game.Click(_game.View<RepairView>().RepairButton).Wait(6, 0.25f);
        Assert.Equal((0, 3), (durability.Current, _game.Carried("Wood")));

        _game.Give("Stone", 2).Click(screen.RepairButton).Click(_game.View<RepairView>().RepairButton);
        // A tool under repair stays in its cell. The 2 wood and 2 stone are paid, and 6 seconds
        // later it is at 80.
        _game.Drag(screen.Cell(Inventory, 0), screen.Cell(HotBar, 1));
        Assert.False(screen.RepairButton.Visible);
        _game.Wait(6, 0.25f);
        Assert.Same(tool, Bag.GetItem(0));
        Assert.Equal((80, 1, 0), (durability.Current, _game.Carried("Wood"), _game.Carried("Stone")));

        // With the stone used up, these two repairs cost gold, 25 for the second, and each
        // restores less than the one before: 80, 72, 60. They are the last the tool allows.
        foreach (var (restored, gold) in new[] { (72, 651), (60, 626) })
        {
            durability.Current = 0;
            _game.Click(screen.Cell(Inventory, 0)).Click(screen.RepairButton).Click("Repair");
            Assert.Equal((restored, gold), (durability.Current, _game.Get<CoinsModel>().Coins));
        }
        durability.Current = 0;
        _game.Click(screen.Cell(Inventory, 0));
        Assert.False(screen.RepairButton.Visible);
    }

    [Fact]
    public void EveryItemHasItsPanel()
    {
        var screen = _game.OpenInventory();
        _game.Click(screen.Cell(Inventory, 0));
        foreach (var item in ItemTable.Database.Items)
        {
            // Cell 0 stays selected, so the panel must follow each new item without another click.
            Bag.Put(0, item.Name);
            Assert.Contains(
                _game.Get<LocalizationModel>().GetString(item.DisplayNameKeyID),
                screen.Container.ShownTexts()
            );
        }
        Bag.Put(0, "food_bottle_rum");
        Assert.Equal(["+15", "-5", "+10"], screen.Container.ShownTexts()[1..4]);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void RandomMovesNeitherCreateNorLoseAnItem(int seed, bool isStorage)
    {
        // A fixed seed repeats the same moves. Open changes seed later, but random has already
        // taken its value.
        var random = new Random(seed);
        var place = _game
            .Give(Apple, 70)
            .Give("Wood", 150)
            .Give(ItemNames.StoneHatchet, 6)
            .PutAhead(WorldObjectID.loot_container_chest_basic)
            .Transform.Position;
        LootObject box = null!;
        var screen = Open();
        var before = Census();
        for (var move = 0; move < 250; move++)
        {
            var cells = screen.Object.GetAllInChildren<CellView>().FindAll(cell => !cell.Cell.IsNone);
            var cell = cells[random.Next(cells.Count)];
            _game.Click(cell);
            // Out of 60: 30 drags, 18 splits, 4 trashings, 5 takes, 2 take-alls and 1 restart.
            switch (random.Next(60))
            {
                case < 30:
                    _game.Drag(cell, cells[random.Next(cells.Count)]);
                    break;
                case < 48:
                    Split(screen, random.NextSingle());
                    break;
                case < 52:
                    _game.Click(screen.TrashButton);
                    break;
                case < 57:
                    _game.Click(screen.TakeButton);
                    break;
                case < 59:
                    _game.Click(screen.TakeAllButton);
                    break;
                default:
                    _game.Restart();
                    screen = Open();
                    break;
            }
            Assert.Equal(before, Census());
        }

        InventoryLootView Open()
        {
            // Finds the same chest by its place, as the object held before a restart belongs to
            // the old game.
            box = _game.Nearest<LootObject>(chest => Vector3.Distance(chest.Transform.Position, place) < 0.1f);
            box.IsStorage = isStorage;

            // From another side than before, where no dropped bag lies in the way.
            _game.PlaceAt(place.X + 2 * MathF.Sin(++seed), place.Z + 2 * MathF.Cos(seed), 0).LookAt(box.Object);
            return _game.OpenLoot();
        }

        // Adds up each item name over the bag, the hot bar, the chest and what lies dropped, so
        // moving, merging or trashing leaves the sorted totals as they were.
        string[] Census() =>
            [
                .. new[] { Bag, Bar, box.ItemsContainer }
                    .SelectMany(container => container.Cells)
                    .Select(cell => cell.Item)
                    .OfType<SavableItem>()
                    .Concat(Bags())
                    .AggregateBy(item => item.Name, 0, (sum, item) => sum + item.Count)
                    .Select(total => $"{total}")
                    .Order(),
            ];
    }

    private IEnumerable<SavableItem> Bags() =>
        _game.Scene.FindAll<DestroyItemTimeDelay>().Select(bag => bag.Object.GetInChildren<ItemPickup>()!.ItemToAdd);

    private void Split(ItemScreenView screen, float? share = null)
    {
        _game.Click(screen.DivideButton);
        // A full inventory may offer to expand before it divides. If no divide popup follows, as
        // with a single piece, there is nothing to split.
        if (_game.IsShown(ViewConfigID.InventoryIsFillPopup))
            _game.Click("Expand");
        if (!_game.IsShown(ViewConfigID.DividePopup))
            return;
        if (share is { } staying)
            _game.Slide(_game.View<DividePopupView>().Slider, staying);
        _game.Click("Split");
    }
}
