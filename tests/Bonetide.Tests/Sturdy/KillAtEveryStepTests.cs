using System.Security.Cryptography;

namespace Bonetide.Tests.Sturdy;

/// <summary>
/// A kill after any step of a play that moves items, gold or a life: the next start finds every item exactly once, in
/// the hands or where it was, and the gold, the ads and the life agree with what was received.
/// </summary>
public sealed class KillAtEveryStepTests
{
    private const string Cloth = "resource_cloth";

    // Not among the bonus items that a recovery for gold adds.
    private const string Rope = "resource_rope";
    private const string Wood = "Wood";
    private const int Gold = 1000;
    private const WorldObjectID Wall = WorldObjectID.defense_wall_wood_high;

    /// <summary>
    /// A play: how it starts, its steps, the items counted before and after, and what else must agree at the start
    /// after the kill. A chest's play counts what the chest held, and opens it again after that start.
    /// </summary>
    private sealed record Case(
        Func<Play> NewGame,
        Action<Play> Arrange,
        Action<Play>[] Steps,
        string[] Watched,
        Action<Play, Before>? Agrees = null,
        Action<Play>? AfterStart = null
    );

    /// <summary>What was saved before the first step.</summary>
    private sealed record Before(Dictionary<string, int> Items, int Coins, int Cells, int Watches);

    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["a tomb recovered for gold"] = new(
            () => Play.NewGame(),
            game => LayTomb(game.Give(Cloth, 4).Give(Rope)),
            [game => game.OpenTomb(), game => game.Click(game.View<TombPopupView>().TakeGoldButtonText), Idle],
            [Cloth, Rope],
            (game, before) =>
                Assert.Equal(game.Carried(Cloth) == 4 ? before.Coins - TombCost(game) : before.Coins, Coins(game))
        ),
        ["a tomb recovered for an ad"] = new(
            () => Play.NewGame(),
            game => LayTomb(game.Give(Cloth, 4).Give(Rope)),
            [game => game.OpenTomb(), game => game.Click(game.View<TombPopupView>().TakeWatchButtonText), Idle],
            [Cloth, Rope]
        ),
        ["a tomb taken in part, then whole after an expansion"] = new(
            () => Play.NewGame(),
            game =>
            {
                LayTomb(game.Give(Cloth, 30).Give(Rope, 2).Give("resource_leather", 2));
                game.FillEmptyCells();
            },
            [
                game => game.OpenTomb(),
                game => game.Click(game.View<TombPopupView>().TakeWatchButtonText),
                game =>
                {
                    game.Click(game.View<InventoryIsFillPopupView>().ExpandButtonWatch).Step(2);
                    if (game.AdHost.IsShowing)
                        game.WatchAd();
                },
                game => game.Click(game.View<TombPopupView>().TakeWatchButtonText),
            ],
            [Cloth, Rope, "resource_leather"]
        ),
        ["a loot bag taken"] = new(
            () => Play.NewGame(),
            game =>
            {
                game.Give(Wood, 60);
                game.Get<ItemDropper>().DropInFront(game.Get<ItemsDB>().GetItem(Wood), 40);
                game.Wait(0.6f);
            },
            [game => game.LookAt(Bag(game)).Press(Key.E), Idle],
            [Wood]
        ),
        ["items thrown out of the inventory"] = new(
            () => Play.NewGame(),
            game => game.Give(Wood, 60),
            [
                game =>
                {
                    var screen = game.OpenInventory();
                    game.Click(screen.CellOf(Wood)).Click(screen.TrashButton).Wait(0.6f);
                },
                game => game.CloseScreen(game.View<InventoryPlayerView>()),
                Idle,
            ],
            [Wood]
        ),
        ["a wall set down from the hands"] = new(
            () => Play.NewGame(),
            game => game.PlaceOnBuildingGround().TakeInHand(Wall, 3),
            [game => game.LookAt(game.Feet + new Vector3(0, 0, 3)).Step(2).Press(Key.F).Step(2), Idle],
            [],
            (game, _) =>
                Assert.Equal(
                    3,
                    game.Carried(BuildingTable.ItemOf(Wall).Name)
                        + game.PlacedPieces()
                            .Count(piece => piece.Object.Require<WorldObjectModel>().WorldObjectID == Wall)
                )
        ),
        ["a chest emptied"] = new(
            () => Play.NewGame(),
            game => OpenedChest(game.Give(Rope).PutAhead(WorldObjectID.loot_container_chest_basic)),
            [
                game => game.OpenLoot(),
                game => game.Click(game.View<InventoryLootView>().TakeAllButton.ActiveButtonText),
                game => game.CloseScreen(game.View<InventoryLootView>()),
            ],
            [],
            AfterStart: game => OpenedChest(game.Nearest<LootObject>().Object)
        ),
        // The old game or the new one, whole: the hatchet in the hands with the cloth, or back on the beach without it.
        ["a game reset"] = new(
            () => Play.NewGame(),
            game => game.PickUp(ItemNames.StoneHatchet).Give(Cloth, 4),
            [
                game => game.Click(game.OpenSettings().RestartButtonText),
                game => game.Click(game.View<RestartGamePopupView>().OkButtonText).Step().WaitUntilPlayable(),
                Idle,
            ],
            [ItemNames.StoneHatchet],
            (game, _) => Assert.Equal(game.Carried(ItemNames.StoneHatchet) == 1 ? 4 : 0, game.Carried(Cloth))
        ),
        ["cells bought with gold"] = new(
            () => Play.NewGame(),
            game => game.Get<RemoteSettingsModel>().InventoryRemoteSettings.IsBuySlotsGold = true,
            [
                game =>
                    game.Get<GoldOrWatch>()
                        .Buy(
                            game.Get<RemoteSettingsModel>().InventoryRemoteSettings.BuySlotOffer,
                            game.Get<InventoryViewModel>().ExpandInventory
                        ),
                Idle,
            ],
            [],
            (game, before) =>
                Assert.Equal(Cells(game) > before.Cells ? before.Coins - ExpandCost(game) : before.Coins, Coins(game))
        ),
        ["gold for an ad by the plus button"] = new(
            () => Play.NewGame(),
            _ => { },
            [game => game.Click(game.View<CoinsInfoView>().GetInChildren<Button>()!).WatchAd(), Idle],
            [],
            (game, before) =>
                Assert.Contains(Coins(game), new[] { before.Coins, before.Coins + CoinsModel.WatchReward })
        ),
        ["the store's gold for an ad"] = new(
            () => Play.NewGame(),
            game =>
            {
                var views = game.Get<ViewsSystem>();
                views.HasStore = true;
                views.Show(ViewConfigID.Purchases);
            },
            [game => game.Click(game.View<PurchasesView>().PurchaseWatchButton), Idle],
            [],
            (game, before) =>
                Assert.Contains(
                    Coins(game),
                    new[] { before.Coins, before.Coins + Purchasers.RewardOf(PurchaseID.GoldenPackWatch) }
                )
        ),
        ["a revival for an ad"] = new(
            () => Play.NewGame(),
            game => game.Give(Cloth, 3),
            [game => game.Die(), game => game.ResurrectByAd(), Idle],
            [Cloth],
            (game, before) =>
                Assert.Equal(
                    game.IsDead || game.Get<LoseViewModel>().ResurrectWatchCount == before.Watches
                        ? before.Watches
                        : before.Watches + 1,
                    game.Get<LoseViewModel>().ResurrectWatchCount
                )
        ),
        ["a revival for gold"] = new(
            () => Play.NewGame(),
            game =>
            {
                game.Give(Cloth, 3);
                game.Get<LoseViewModel>().ResurrectWatchCount = game.Get<LoseViewModel>().WatchCountToResurrectGold;
            },
            [game => game.Die(), game => game.ResurrectForGold(), Idle],
            [Cloth],
            (game, before) => Assert.Equal(game.IsDead ? before.Coins : before.Coins - ReviveCost(game), Coins(game))
        ),
        ["the free revival in the tutorial"] = new(
            () => Play.NewGame(new() { IsNewPlayer = true }),
            game => game.PressStart().Click(game.View<TutorialDarkView>()).Give(Cloth, 3),
            [
                game => game.Get<PlayerHealthModel>().KillPlayer(),
                game => game.Step(20),
                game =>
                {
                    game.View<TutorialDeathPlayerView>().Resurrect();
                    game.WaitUntil(() => !game.IsDead).Step(5);
                },
                Idle,
            ],
            [Cloth]
        ),
    };

    // The record that takes what a step moves, or the life it gives back, for a save that cannot write it.
    private static readonly Dictionary<string, string> Receivers = new()
    {
        ["a tomb recovered for gold"] = "Inventory",
        ["a tomb recovered for an ad"] = "Inventory",
        ["a tomb taken in part, then whole after an expansion"] = "Inventory",
        ["a loot bag taken"] = "Inventory",
        ["items thrown out of the inventory"] = "Inventory",
        ["a wall set down from the hands"] = "HotBar",
        ["a chest emptied"] = "Inventory",
        ["cells bought with gold"] = "Coins",
        ["gold for an ad by the plus button"] = "Coins",
        ["the store's gold for an ad"] = "Coins",
        ["a revival for an ad"] = "PlayerHealth",
        ["a revival for gold"] = "PlayerHealth",
    };

    public static TheoryData<string, int> Kills() => StepsOf(Cases.Keys);

    public static TheoryData<string, int> BrokenSaves() => StepsOf(Receivers.Keys);

    // None of the save's files moved into place yet, one of them, and all of them with the list still there.
    public static TheoryData<string, int, int> CutSaves()
    {
        var kills = new TheoryData<string, int, int>();
        foreach (var name in Receivers.Keys)
        {
            for (var done = 1; done <= Cases[name].Steps.Length; done++)
            {
                foreach (var moves in new[] { 0, 1, int.MaxValue })
                    kills.Add(name, done, moves);
            }
        }
        return kills;
    }

    private static TheoryData<string, int> StepsOf(IEnumerable<string> names)
    {
        var kills = new TheoryData<string, int>();
        foreach (var name in names)
        {
            for (var done = 1; done <= Cases[name].Steps.Length; done++)
                kills.Add(name, done);
        }
        return kills;
    }

    [Theory]
    [MemberData(nameof(Kills))]
    public void Nothing_is_lost_or_doubled_by_a_kill_after_any_step(string name, int done)
    {
        (bool, int)? seen = null;
        using var game = PlayAndKill(name, done, game => seen = Seen(game));

        // A kill in the middle of a scene load showed neither.
        if (seen is not null)
            Assert.Equal(seen, Seen(game));
        if (name.Contains("tutorial") && done >= 3)
            Assert.True(game.Get<LoseViewModel>().HasTutorialResurrected);
    }

    // From the press until the step returns, a kill after each of its frames. A frame that leaves the disk and the
    // screen as the frame before it did is not killed again, since the start after it would find just the same.
    [Theory]
    [MemberData(nameof(Kills))]
    public void Nothing_is_lost_or_doubled_by_a_kill_after_any_frame_of_a_step(string name, int done)
    {
        var moments = MomentsOf(name, done);
        var failed = new List<string>();
        foreach (var (frame, left) in moments)
        {
            try
            {
                (bool, int)? seen = null;
                using var game = PlayAndKill(
                    name,
                    done,
                    game =>
                    {
                        Assert.Equal(left, Left(game));
                        seen = Seen(game);
                    },
                    frame
                );
                // A kill in the middle of a scene load showed neither.
                if (seen is not null)
                    Assert.Equal(seen, Seen(game));
            }
            catch (Exception fault)
            {
                failed.Add($"after frame {frame}: {fault.Message}");
            }
        }
        Assert.True(failed.Count == 0, $"{failed.Count} of {moments.Count} kills failed:\n{string.Join('\n', failed)}");
    }

    // As a kill beside a save that another program's hold breaks off would leave it: the save after the step is made
    // while a record that it changes is held, and that record's copy waits with the list.
    [Theory]
    [MemberData(nameof(BrokenSaves))]
    public void Nothing_is_lost_or_doubled_by_a_save_that_breaks_off(string name, int done) =>
        PlayAndKill(
                name,
                done,
                game =>
                {
                    // The saves before it are on the disk first, and this one is made while the file is held.
                    game.App.DataFolder.Settle();
                    // Against reads and replacement alike, as a program that opened it without sharing does on Windows.
                    using var held = File.Open(
                        game.RecordPath(Receivers[name]),
                        FileMode.Open,
                        FileAccess.ReadWrite,
                        FileShare.None
                    );
                    using var kept = HeldFile.Hold(game.RecordPath(Receivers[name]));
                    game.ExpectError("Could not").Get<StorageModel>().SaveChanged();
                    game.App.DataFolder.Settle();
                }
            )
            .Dispose();

    // As a kill while the save after the step is on the writers would leave it: its list whole, and only some of its
    // files moved into place, so that the next start finishes it.
    [Theory]
    [MemberData(nameof(CutSaves))]
    public void Nothing_is_lost_or_doubled_by_a_kill_while_a_save_is_moved_into_place(
        string name,
        int done,
        int moves
    ) =>
        PlayAndKill(
                name,
                done,
                game =>
                {
                    game.App.DataFolder.Settle();
                    game.ExpectError("Could not").App.DataFolder.StopAfterMoves(moves);
                    game.Get<StorageModel>().SaveChanged();
                }
            )
            .Dispose();

    // A kill while a reset's own save is moved into place, none, some or all of its files moved with its list still
    // there: its deletions and the immortal records are one list, so the next start finishes it, the new game whole.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(30)]
    [InlineData(int.MaxValue)]
    public void Nothing_is_lost_or_doubled_by_a_kill_while_a_resets_save_is_moved_into_place(int moves) =>
        PlayAndKill(
                "a game reset",
                1,
                game =>
                {
                    game.App.DataFolder.Settle();
                    game.ExpectError("Could not").App.DataFolder.StopAfterMoves(moves);
                    game.Click(game.View<RestartGamePopupView>().OkButtonText).Step(3);
                }
            )
            .Dispose();

    /// <summary>
    /// Plays the first steps, the last of them cut by a kill after <paramref name="frames"/> frames where that is given,
    /// ends as <paramref name="beforeTheKill"/> says, kills, starts again and checks the ledger.
    /// </summary>
    private static Play PlayAndKill(string name, int done, Action<Play> beforeTheKill, int frames = 0)
    {
        var play = Cases[name];
        var game = play.NewGame();
        try
        {
            Check(game, play, done, beforeTheKill, frames);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    private static void Check(Play game, Case play, int done, Action<Play> beforeTheKill, int frames)
    {
        var (watched, before) = Arrange(game, play);
        foreach (var step in play.Steps.Take(done - 1))
            step(game);
        try
        {
            play.Steps[done - 1](game.KillAfter(frames));
            Assert.True(frames == 0, $"The step was over before its frame {frames}.");
        }
        catch (PlayKilled) { }
        beforeTheKill(game);

        game.Kill().Launch().Step(10);
        play.AfterStart?.Invoke(game);

        Assert.Equal(before.Items, watched.ToDictionary(item => item, item => Everywhere(game, item)));
        play.Agrees?.Invoke(game, before);
    }

    private static (string[] Watched, Before Before) Arrange(Play game, Case play)
    {
        game.Get<CoinsModel>().Adjust(Gold - Coins(game));
        play.Arrange(game);
        game.Get<StorageModel>().SaveChanged();
        var watched = play.Watched;
        if (play.AfterStart is not null)
            Assert.NotEmpty(watched = ChestContents(game));
        var before = new Before(
            watched.ToDictionary(item => item, item => Everywhere(game, item)),
            Coins(game),
            Cells(game),
            game.Get<LoseViewModel>().ResurrectWatchCount
        );
        return (watched, before);
    }

    /// <summary>
    /// Plays the step once, and names each frame of it at whose end the disk, the life or the gold differs from the
    /// frame before, with what it left.
    /// </summary>
    private static List<(int Frame, string Left)> MomentsOf(string name, int done)
    {
        var play = Cases[name];
        using var game = play.NewGame();
        Arrange(game, play);
        foreach (var step in play.Steps.Take(done - 1))
            step(game);
        game.App.DataFolder.Settle();
        var (frame, last) = (0, Left(game));
        var moments = new List<(int, string)>();
        game.FrameEnded += () =>
        {
            frame++;
            // As the kill does: what was handed over lands.
            game.App.DataFolder.Settle();
            var left = Left(game);
            if (left != last)
                moments.Add((frame, left));
            last = left;
        };
        play.Steps[done - 1](game);
        return moments;
    }

    // A fall that was seen stays a fall, a revival that was seen stays one, and the gold shown is the gold kept.
    private static (bool IsDead, int Coins)? Seen(Play game) =>
        game.App.Scenes.Loaded.Any(scene => scene.Index == GameScene.Index) ? (game.IsDead, Coins(game)) : null;

    /// <summary>The game's files, and the life and the gold on the screen, as a kill would leave them.</summary>
    /// <remarks>The backend's database is the server's, and its worker writes it in its own time.</remarks>
    private static string Left(Play game)
    {
        var files = Directory
            .GetFiles(game.Folder, "*", SearchOption.AllDirectories)
            .Where(file => !Path.GetFileName(file).StartsWith("backend.db", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Select(file =>
                $"{Path.GetRelativePath(game.Folder, file)} {Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file)))}"
            );
        return $"{string.Join('\n', files)}\nshown {Seen(game)}";
    }

    private static void Idle(Play game) => game.Wait(20, 0.25f);

    private static void LayTomb(Play game)
    {
        game.Get<LoseViewModel>().ResurrectTimeWait = 0.1f;
        game.Die();
        game.RunOutTheOffer();
        game.PlayAgain();
    }

    private static SceneObject Bag(Play game) =>
        game
            .Scene.FindAll<ItemPickup>()
            .First(pickup => pickup.Root.WorldObjectID == WorldObjectID.Bag_Pickup && pickup.IsHasItem)
            .Object;

    // A box's contents come into memory as it is first opened.
    private static void OpenedChest(SceneObject chest) => chest.Require<LootObject>().LoadContents();

    // The chest's own loot, whatever the island's dice gave it.
    private static string[] ChestContents(Play game) =>
        [
            .. game.Nearest<LootObject>()
                .ItemsContainer.Cells.Where(cell => !cell.IsEmpty)
                .Select(cell => cell.Item!.Name)
                .Distinct(),
        ];

    /// <summary>In the hands, in tombs, in pickups and bags, and in chests and boxes.</summary>
    private static int Everywhere(Play game, string item) =>
        game.Carried(item)
        + game.Scene.FindAll<TombModel>()
            .Sum(tomb => tomb.Items.Where(held => held.Name == item).Sum(held => held.Count))
        + game.Scene.FindAll<ItemPickup>()
            .Where(pickup => pickup.IsHasItem && pickup.ItemToAdd.Name == item)
            .Sum(pickup => pickup.ItemToAdd.Count)
        + game.Scene.FindAll<LootObject>()
            .Where(loot => loot.IsOpened)
            .Sum(loot =>
                loot.ItemsContainer.Cells.Where(cell => cell.Item?.Name == item).Sum(cell => cell.Item!.Count)
            );

    private static int Coins(Play game) => game.Get<CoinsModel>().Coins;

    private static int Cells(Play game) => game.Get<InventoryModel>().ItemsContainer.CountCells;

    private static int TombCost(Play game) =>
        game.Get<PurchasesModel>().GetInfo<IPurchaseCoinInfo>(PurchaseID.TombTakeItemsGold)!.CoinCost;

    private static int ReviveCost(Play game) =>
        game.Get<PurchasesModel>().GetInfo<IPurchaseCoinInfo>(PurchaseID.ResurrectPlayerGold)!.CoinCost;

    private static int ExpandCost(Play game) =>
        game.Get<PurchasesModel>().GetInfo<IPurchaseCoinInfo>(PurchaseID.PlayerInventoryExpandGold)!.CoinCost;
}
