/*
 * Checks that walls and storage boxes can be placed, broken and found again after a restart or a
 * kill. The tests move and aim the player on building ground, place pieces by key or through Build
 * and PutAhead, and compare the scene afterwards with what was set up. Breaking is done with a
 * real club strike, after the health has been lowered to 1 so that one blow is enough.
 */
namespace Bonetide.Tests;

public sealed class BuildingTests
{
    private const WorldObjectID Wall = WorldObjectID.defense_wall_wood_high;

    [Fact]
    public void Walls_are_turned_snapped_and_set_down_one_item_each()
    {
        using var game = Play.NewGame().PlaceOnBuildingGround().TakeInHand(Wall, 3);
        var feet = game.Feet;
        game.LookAt(feet + new Vector3(0, 0, 3)).Step(2);
        game.Press(Key.K).Click(game.View<RotateButtonView>()).Press(Key.K).Step(2).Press(Key.F).Step(2);
        var first = Assert.Single(game.PlacedPieces());
        Assert.Equal(2, game.Carried(BuildingTable.ItemOf(Wall).Name));
        // Leaves out both 0 and 360, so an unturned wall fails.
        Assert.InRange(Yaw(first), 1, 359);

        // A point 2.2 to the right of the first wall and 1 up, where aiming must offer a socket on
        // it.
        var side = first.Transform.Position + first.Transform.Right * 2.2f + Vector3.Up;
        game.LookAt(side).Step(2);
        Assert.True(game.Builder.HasSocket);
        // Noted before the key is pressed, because the wall must land exactly where the preview
        // stood.
        var snapped = game.Builder.CurrentPreviewPiece!.Transform.Position;
        game.Press(Key.F).Step(2);
        var second = game.PlacedPieces().Single(piece => piece != first);
        Assert.Equal(snapped, second.Transform.Position);
        Assert.Equal(Yaw(first), Yaw(second), 0.5f);
        Assert.Equal(1, game.Carried(BuildingTable.ItemOf(Wall).Name));
    }

    [Fact]
    public void A_relaunch_restores_each_piece_with_its_health_and_each_box_with_its_contents_but_not_what_was_broken()
    {
        using var game = Play.NewGame().PlaceOnBuildingGround();
        var feet = game.Feet;
        game.Build(Wall, feet + new Vector3(-2, 0, 4)).Require<BuildingHealthModel>().SetHealth(123);
        var broken = game.Build(Wall, feet + new Vector3(2, 0, 4));
        var box = game.PutAhead(WorldObjectID.items_box_wooden_small);
        game.Press(Key.E);
        box.Require<LootObject>().ItemsContainer.Put(2, "Stone", 17);
        game.Press(Key.E);

        broken.Require<BuildingHealthModel>().SetHealth(1);
        game.Wield("weapon_club_wooden").PlaceNear(broken).LookAt(broken.Transform.Position + Vector3.Up).Strike();
        Assert.False(broken.IsAlive);

        game.Restart();
        var walls = game.PlacedPieces().Where(piece => piece.Object.Require<WorldObjectModel>().WorldObjectID == Wall);
        // Comparing whole lists also checks the count: a broken wall that came back would add a
        // second entry.
        Assert.Equal([123f], walls.Select(piece => piece.Object.Require<BuildingHealthModel>().Health));
        var contents = game.Scene.FindAll<LootObject>().Single(loot => loot.IsStorage);
        // The contents are loaded before they are read, since the box in the restarted scene has
        // not been opened.
        contents.LoadContents();
        Assert.Equal(17, contents.ItemsContainer.GetItem(2)?.Count);
    }

    /// <summary>
    /// Without a save after the break, the relaunch must find the box as last saved; with one, only
    /// the bag. Either way there are 17 stones in all, neither lost nor doubled.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_kill_after_a_box_is_broken_finds_the_box_or_its_bag_and_no_file_of_a_bag_that_is_not_there(
        bool isSavedBetween
    )
    {
        using var game = Play.NewGame().PlaceOnBuildingGround();
        var box = game.PutAhead(WorldObjectID.items_box_wooden_small);
        game.Press(Key.E);
        box.Require<LootObject>().ItemsContainer.Put(2, "Stone", 17);
        // Saves the filled box, the state to which a kill without a later save falls back.
        game.Press(Key.E).Get<StorageModel>().SaveChanged();

        box.Require<BuildingHealthModel>().SetHealth(1);
        game.Wield("weapon_club_wooden").PlaceNear(box).LookAt(box.Transform.Position + Vector3.Up / 4).Strike();
        Assert.False(box.IsAlive);
        if (isSavedBetween)
            game.Get<StorageModel>().SaveChanged();
        game.Kill().Launch().Step(10);

        var boxes = game.Scene.FindAll<LootObject>().Where(loot => loot.IsStorage).ToList();
        boxes.ForEach(loot => loot.LoadContents());
        var bags = game
            .Scene.FindAll<ItemPickup>()
            .Where(pickup => pickup.Root.WorldObjectID == WorldObjectID.Bag_Pickup)
            .ToList();
        Assert.Equal(
            (isSavedBetween ? 0 : 1, isSavedBetween ? 1 : 0),
            (boxes.Count, bags.Count(bag => bag.IsHasItem && bag.ItemToAdd is { Name: "Stone", Count: 17 }))
        );
        Assert.Equal(
            17,
            boxes.Sum(loot => loot.ItemsContainer.GetItem(2)?.Count ?? 0) + bags.Sum(bag => bag.ItemToAdd.Count)
        );
        var files = Directory.GetFiles(Path.Combine(game.Folder, StorageMobile.Folder)).Select(Path.GetFileName);
        // Bag records on disk must match the bags in the scene: none if the box came back, one if
        // the bag did.
        Assert.Equal(bags.Count, files.Count(file => file!.EndsWith($"{WorldObjectID.Bag_Pickup}_place")));
    }

    private static float Yaw(BuildingPiece piece) => piece.Transform.Rotation.EulerAngles.Y;
}
