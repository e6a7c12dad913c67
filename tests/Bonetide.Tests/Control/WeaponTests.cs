/*
 * Puts weapons and tools in the player's hands and checks damage, wear, repeats, changes of hand,
 * aiming and the arrows left behind. Wield equips an item and Strike uses it, mostly on a board,
 * wall or resource placed ahead. The properties at the top read the current hands and the equipped
 * item anew on each use, so the same expression means another item after a change of cell. A
 * target is placed from the present view, so it has to be set up after any turn or move.
 */
namespace Bonetide.Tests;

public sealed class WeaponTests : IDisposable
{
    private const string Sabre = "weapon_sword_saber";
    private const string Bow = "weapon_bow_hunting";

    /// <summary>
    /// xUnit makes a new instance for each test case, so no two cases share a game.
    /// </summary>
    private readonly Play _game = Play.NewGame();

    private FPManager Hands => _game.Get<FPManager>();
    private SavableItem Item => _game.Get<HotBarModel>().EquipCell.Item!;
    private ItemProperty.Float Durability => Item.GetProperty(ItemPropertyNames.Durability)!.Float;
    /// <summary>
    /// Counts from the item's default durability, so it is the total wear of whatever is equipped
    /// now, not that of the last strike.
    /// </summary>
    private float Wear => Durability.Default - Durability.Current;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryWeaponDealsItsItemsDamage()
    {
        var dummy = Dummy.Ahead(_game);
        foreach (
            var item in ItemTable.Database.Items.Where(item => item.IsHasProperty(ItemPropertyNames.PlayerWeaponID))
        )
        {
            // One dummy serves all weapons, so the hits of the one before are cleared.
            dummy.Hits.Clear();
            _game.Wield(item.Name).Strike();

            // A burst fires three shots from one strike, so three hits and three times the damage
            // are expected.
            var shots = Hands.ObjectCurrent is FPHitscan { FireMode: ET.FireMode.Burst } ? 3 : 1;
            var damage = item.GetProperty(ItemPropertyNames.Damage)!.Int.Current;
            // The name stands on both sides only so that a failure tells which weapon it was.
            Assert.Equal((item.Name, shots, damage * shots), (item.Name, dummy.Hits.Count, (int)dummy.Hits.Sum()));
            // Items without durability are skipped, as Wear could not read the property. Tools
            // wear nothing on the dummy; other weapons lose 1 a shot.
            if (item.IsHasProperty(ItemPropertyNames.Durability))
                Assert.Equal(
                    (item.Name, Hands.ObjectCurrent is FPTool or FPToolRestore ? 0f : shots),
                    (item.Name, Wear)
                );
        }
    }

    [Theory]
    [InlineData("weapon_club_wooden")]
    [InlineData(Bow)]
    [InlineData("weapon_muscet_handmade")]
    public void ABarrelCanBeSmashed(string weapon)
    {
        var barrel = _game.Wield(weapon).PutAhead(WorldObjectID.loot_container_barrel);
        // Eight strikes are the limit, and the loop ends early once the barrel is gone.
        for (var i = 0; i < 8 && barrel.IsAlive; i++)
            _game.Strike().Wait(0.8f);
        Assert.False(barrel.IsAlive);
    }

    [Theory]
    [InlineData(Sabre, 4)]
    [InlineData("weapon_pistol_01", 1)]
    [InlineData("weapon_pistol_epic_01", 4)]
    [InlineData(Bow, 1)]
    public void HoldingTheButtonRepeatsOnlySwingsAndAutomaticFire(string weapon, int hits)
    {
        var dummy = Dummy.Ahead(_game);
        // In the same 2.25 seconds the sabre swings 4 times and the automatic pistol fires 4
        // shots, while the other two stay at the single shot of the press.
        _game.Wield(weapon).Hold(Key.MouseLeft).Wait(2.25f);
        Assert.Equal(hits, dummy.Hits.Count);
    }

    [Fact]
    public void AChangeOfHandsWaitsForTheLastRequestAndReusesObjects()
    {
        var hook = _game.WaitForHands().Get<FPManager>().ObjectCurrent;
        // Stops halfway through putting the hook away, when neither object is ready and an attack
        // must fail.
        _game.Give(Sabre, order: ContainerOrder.HotBarFirst).Press(Key.Digit2).Wait(Hands.HolsterTime / 2);
        Assert.False(_game.Player.AttackOnce.Try());

        // The first slot is asked for again before the change is done, so this later request must
        // win over the sabre.
        _game.Press(Key.Digit1).WaitForHands();
        Assert.Same(hook, Hands.ObjectCurrent);
        // Inactive objects count too, so this shows that no object was made for the abandoned
        // sabre and that the hook was not made twice.
        Assert.Single(_game.Player.Object.GetAllInChildren<FPObject>(includeInactive: true));
        Assert.True(_game.Player.AttackOnce.Try());
    }

    [Fact]
    public void TheWaterHookDoesNotComeAshore()
    {
        // The sabre cannot be held in the water, so the hands are empty although its cell is still
        // equipped.
        _game.Wield(Sabre).PlaceInSea().WaitForHands();
        Assert.Null(Hands.ObjectCurrent);
        _game.Press(Key.Digit1).WaitForHands();
        Assert.IsType<FPTool>(Hands.ObjectCurrent);
        Assert.False(_game.Player.AttackOnce.Try());

        _game.PlaceAt(Island.StartPosition).WaitForHands();
        // The same slot gives an FPTool in the sea and an FPMelee on land, so leaving the water
        // must change the hands without a key press.
        Assert.IsType<FPMelee>(Hands.ObjectCurrent);
    }

    [Fact]
    public void AWornOutWeaponLeavesTheHandsEmptyAndStaysBroken()
    {
        // The argument is worked out first, so the board is placed once the sabre is in hand.
        Dummy.Ahead(_game.Wield(Sabre));
        // One hit wears 1, so this strike brings the sabre to 0 and breaks it.
        Durability.Current = 1;
        _game.Strike();
        Assert.Null(Hands.ObjectCurrent);

        _game.Restart().WaitForHands();
        Assert.True(Item.IsBroken());
        Assert.Null(Hands.ObjectCurrent);
    }

    [Fact]
    public void AHitFrameAfterHolsteringWearsNothing()
    {
        var dummy = Dummy.Ahead(_game.Wield(Sabre));
        // Begins putting the sabre away, but its object is still the current one, so its hit event
        // can be raised by hand below.
        _game.Step().Player.ChangeEquippedItem.Try(null, false);
        ((FPMelee)Hands.ObjectCurrent!).EventHandler.On_Hit();
        // The late hit still does damage, but it must not be charged to the item in the cell.
        Assert.Single(dummy.Hits);
        Assert.Equal(0, Wear);
    }

    [Fact]
    public void BuildingsTakeAThirdFromASwingAndNothingFromShots()
    {
        _game.PlaceOnBuildingGround();
        var placed = _game.Build(WorldObjectID.defense_wall_wood_high, _game.GroundAhead(1.6f));
        var wall = placed.Require<BuildingHealthModel>();
        _game.LookAt(placed.Transform.Position + Vector3.Up).Step(2);
        _game.Wield("weapon_pistol_01").Strike().Wield(Bow).Strike();
        Assert.Equal(wall.HealthMax, wall.Health);
        // The arrow has become a child of the wall and no longer moves by physics, though it did
        // no damage.
        Assert.True(placed.GetInChildren<ShaftedProjectile>()!.Get<Rigidbody>()!.IsKinematic);

        _game.Wield(Sabre).Strike();
        // A swing takes a third and one more: from 300 that is 101, so three swings are enough to
        // bring such a wall down.
        Assert.Equal(wall.HealthMax - (wall.HealthMax / 3 + 1), wall.Health, 0.01f);
        Assert.Equal(0, Wear);
    }

    [Fact]
    public void TheHammerRepairsOnlyWhatIsDamagedAndPaidFor()
    {
        var wall = Dummy.Wall(_game);
        var lacking = new List<string>();
        _game
            .Get<ActionsLogModel>()
            .AddListener<MessageInventoryAttentionData>(note => lacking.Add(note.ItemData.Name));
        _game.Wield("tool_hammer").Give("Stone", 3).Give("Wood", 2).Strike();
        // An undamaged wall costs no material, so all 3 stones are still there.
        Assert.Equal((300, 3), (wall.Health, _game.Carried("Stone")));

        wall.SetHealth(100);
        _game.Strike().Strike();
        // The first strike repairs 60 for 3 stones and 1 wood and wears the hammer by 1. The
        // second finds no stone, so it changes nothing and takes nothing.
        Assert.Equal((160, 0, 1, 1), (wall.Health, _game.Carried("Stone"), _game.Carried("Wood"), Wear));
        Assert.Equal(["Stone", "Wood"], lacking);
    }

    [Fact]
    public void OnlyTheRightToolMinesAndWears()
    {
        var tree = _game.Nearest<MinebleFractureObject>(resource =>
            resource.RequiredToolPurpose == FPTool.ToolPurpose.CutWood
        );
        var hints = _game.Get<MineableObjectsModel>();
        _game.PlaceNear(tree.Object).Wield("tool_hatchet_stone").Strike();
        // The right tool brings 2 wood, wears by 1 and sets the wood hint.
        Assert.Equal((2, 1, true), (_game.Carried("Wood"), Wear, hints.HasWoodTutorialShown));

        _game.Wield("tool_pickaxe").Strike();
        // The wood stays at the 2 from before, and the wear of 0 is the pickaxe's own, as Item now
        // refers to that.
        Assert.Equal((2, 0, false), (_game.Carried("Wood"), Wear, hints.HasWoodTutorialShown));
    }

    [Fact]
    public void AimingSlowsThePlayerAndZoomsOnlyAFirearm()
    {
        (float, float) Aim() =>
            (_game.Press(Key.MouseRight).Wait(0.5f).Player.MovementSpeedFactor, Hands.WorldCamera.FieldOfView);

        _game.Wield("weapon_pistol_01");
        // A press of the right button toggles aiming, so the first call to Aim turns it on and the
        // next turns it off.
        Assert.Equal((0.6f, Hands.AimFOV), Aim());
        Assert.Equal((1, Hands.NormalFOV), Aim());

        _game.Wield(Bow).Strike();
        // Right after a shot the bow refuses to aim, so this press has no effect; a little later
        // it works, slowing the player without any zoom.
        Assert.Equal((1, Hands.NormalFOV), Aim());
        _game.Wait(0.2f);
        Assert.Equal((0.6f, Hands.NormalFOV), Aim());
    }

    [Fact]
    public void AnArrowHitsAtPointBlankAndALobbedOneSticksThenVanishes()
    {
        // Closer than the usual 2, to catch an arrow that would start beyond its target.
        var dummy = Dummy.Ahead(_game, 0.45f);
        _game.Wield(Bow).Strike().Wait(0.6f);
        Assert.Single(dummy.Hits);

        // Takes the board out of the way, so the next arrow, shot 8 degrees upwards, flies on
        // until it meets something else.
        dummy.Object.Destroy();
        _game.Turn(new(0, -8)).Strike();
        var arrow = _game.Scene.Require<ShaftedProjectile>();
        _game.Wait(3);
        // Having a parent means that the arrow is stuck to what it hit.
        Assert.NotNull(arrow.Transform.Parent);
        // In frames of 0.1 seconds, 17 seconds take just 170 steps. With the 3 before, the arrow
        // has had 20 seconds to vanish.
        _game.Wait(17, frameSeconds: 0.1f);
        Assert.False(arrow.IsAlive);
    }

    [Fact]
    public void ABowPutAwayInMidShotComesBackLoadedAndUnaimed()
    {
        // The bow is swapped out 0.45 seconds after the click, while the shot is still under way.
        _game.Wield(Bow).Press(Key.MouseLeft).Wait(0.45f).Press(Key.Digit2).WaitForHands();
        _game.Press(Key.Digit1).WaitForHands();
        Assert.True(Hands.ObjectCurrent!.Object.Find("Missile")!.ActiveSelf);
        Assert.False(_game.Player.Aim.Active);
    }

    [Fact]
    public void AFirelightFadesInAndGoesOutCompletely()
    {
        var light = new Light { Intensity = 0 };
        var fire = new Firelight
        {
            LightIntensity = 2,
            LightRange = 8,
            IntensityNoise = 1,
        };
        _game.Scene.Add("Fire").With(light, fire);

        fire.Toggle(true);
        _game.Wait(0.5f);
        // Halfway through a fade of one second the light is near half of 2, with no noise added
        // yet.
        Assert.InRange(light.Intensity, 0.9f, 1.1f);
        _game.Wait(1);
        // Once faded in, the noise of up to 1 comes on top of 2, hence the range up to 3. The
        // lower bound above 2 shows that it is at work.
        Assert.InRange(light.Intensity, 2.01f, 3);
        fire.Toggle(false);
        _game.Wait(1.1f);
        // Exactly 0, so no noise may be left over once the fade has ended.
        Assert.Equal(0, light.Intensity);
    }

    [Fact]
    public void AnAimedGunLeavesTheCrosshairClear()
    {
        // An item without a weapon id gives null here and is left out before its name is looked
        // at.
        var guns = ItemTable.Database.Items.Where(item =>
            item.GetProperty(ItemPropertyNames.PlayerWeaponID)?.PlayerWeaponID.ToString() is { } id
            && (id.Contains("pistol") || id.Contains("muscet"))
        );
        var eye = _game.Scene.FindAll<Camera>().First(camera => camera.Object.Name == "Tools camera").Transform;
        foreach (var gun in guns)
        {
            _game.Wield(gun.Name).Hold(Key.MouseRight).Wait(1);
            var model = _game.Scene.FindAll<MeshRenderer>().Single(part => part.Object.Name == "Item");
            // Looking down from the line of sight, in metres a metre: each drawn corner lies below it.
            var highest = model
                .Mesh!.Positions.Select(corner => eye.InverseTransformPoint(model.Transform.TransformPoint(corner)))
                .Where(point => point.Z > 0.02f)
                .Max(point => point.Y / point.Z);
            // Height is divided by depth, so -0.01 means 1 centimetre below the line of sight at 1
            // metre. Corners nearer than 0.02, or behind the eye, are left out, as dividing by
            // such depths gives huge values or turns the sign round.
            Assert.True(highest < -0.01f, $"{gun.Name} reaches {highest} up to the crosshair");
            _game.Release(Key.MouseRight);
        }
    }
}
