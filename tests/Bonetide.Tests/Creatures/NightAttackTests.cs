/*
 * Plays the nightly attacks of the undead on a bought shelter: the warning, the waves, the boss,
 * the reward, the dawn, and what a relaunch keeps of them. Tests set the clock just before an hour
 * that matters and wait until the attack reaches the wanted state. WithShelter gives the usual
 * start, while WallIn and OnlyTheBoss change the surroundings or the waves and must run before the
 * attack begins. Game.Attacks holds the state of the night and game.Attackers the undead now in
 * the field.
 */
using System.Text.Json.Nodes;

namespace Bonetide.Tests;

/// <summary>The night attacks on the shelter, played on the real island.</summary>
public sealed class NightAttackTests
{
    /// <summary>
    /// Long waits step at 30 frames a second of game time.
    /// </summary>
    private const float Frame = 1 / 30f;

    /// <summary>A new game with the shelter bought and the player unharmed, at the far end of the start beach.</summary>
    private static Play WithShelter()
    {
        var game = Play.NewGame().Unharmed();
        return game.BuildShelter().PlaceAt(Landmarks.Cove.OnGround() + new Vector3(0, 0, -5));
    }

    /// <summary>Walls all round the point that the undead attack, so that no way leads to it.</summary>
    private static List<SceneObject> WallIn(Play game)
    {
        // Eight walls stand 45 degrees apart on a circle of 3.5 m, which puts their centres about
        // 2.7 m from each other. Each is turned by its own angle so that it stands across the way
        // in.
        var core = game.Get<MainTargetView>().Transform.Position;
        return
        [
            .. Enumerable
                .Range(0, 8)
                .Select(i =>
                {
                    var place = core + Quaternion.Euler(0, i * 45, 0).Rotate(Vector3.Forward) * 3.5f;
                    return game.Build(WorldObjectID.defense_wall_wood_middle, game.GroundAt(place.X, place.Z), i * 45);
                }),
        ];
    }

    /// <summary>Makes every night a lone boss, rising where the first wave would.</summary>
    private static void OnlyTheBoss(Play game)
    {
        // Borrows the spawn points of the first wave before the sessions are replaced, as they
        // could not be reached through them afterwards.
        var points = game.Attacks.Sessions[0].WavesSettings[0].SpawnPoints;
        var boss = new WaveSettings { IsBoss = true, SpawnPoints = points };
        boss.Validate();
        game.Attacks.Sessions = [new SessionSettings { WavesSettings = [boss] }];
    }

    /// <summary>
    /// Gives the text of the last notification that is active in the scene, or null if there is
    /// none.
    /// </summary>
    private static string? Card(Play game) =>
        game
            .Scene.FindAll<NotificationCardView>()
            .LastOrDefault(card => card.Object.ActiveInHierarchy)
            ?.Description.Text;

    [Fact]
    public void A_wave_comes_at_nine_breaks_the_wall_in_its_way_hurts_the_shelter_and_is_paid_for_when_cleared()
    {
        using var game = WithShelter();
        var walls = WallIn(game);
        var (shelter, stats) = (game.Get<MainTargetShelterHealth>(), game.Get<StatisticsModel>());
        var (nights, saves) = (0, 0);
        game.Get<StartNightInfoModel>().OnStartNight += () => nights++;
        game.Get<StorageModel>().OnSaveChanged += () => saves++;

        // At 20.2 the warning is out but the attack is not: the countdown shows, the attack's own
        // display does not.
        game.AtHour(20.2f).Step(3);
        Assert.Equal("The undead are coming. Get ready!", Card(game));
        Assert.NotNull(game.Scene.Find<AttackDelayStatusView>());
        Assert.False(game.IsShown(ViewConfigID.ObjectiveAttackProcess));

        game.WaitUntil(() => game.Attacks.IsAttacking, 60, Frame).Step(2);
        Assert.InRange(game.Get<GameTimeModel>().TimeOfDay, 21, 21.05f);
        Assert.Equal((1, "Your shelter is under attack!"), (nights, Card(game)));
        Assert.True(saves > 0 && game.IsShown(ViewConfigID.ObjectiveAttackProcess));
        Assert.Null(game.Scene.Find<AttackDelayStatusView>());

        // The order of the two waits matters: with walls all round, one has to fall before the
        // shelter can lose health.
        game.WaitUntil(() => walls.Exists(wall => !wall.IsAlive), 200, Frame);
        game.WaitUntil(() => shelter.Health < shelter.HealthMax, 120, Frame);

        foreach (var attacker in game.Attackers)
            game.StrikeDown(attacker);
        game.WaitUntil(() => !game.Attacks.IsAttacking, 30, Frame);

        Assert.Equal(3u, stats.KilledSkeleton);
        Assert.Equal("The attack is over. You held out!", Card(game));
        Assert.False(game.Step(2).IsShown(ViewConfigID.ObjectiveAttackProcess));
        // The reward for the cleared night appears within 3 m of the player, not at the shelter.
        Assert.InRange(Vector3.Distance(game.Nearest("medical_bottle_middle").Transform.Position, game.Feet), 0, 3);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_won_night_stays_won_after_a_relaunch_and_the_next_night_still_comes(bool isQuit)
    {
        using var game = WithShelter();
        game.AtHour(20.95f).WaitUntil(() => game.Attackers.Count == 3, 60, Frame);
        foreach (var attacker in game.Attackers)
            game.StrikeDown(attacker);
        game.WaitUntil(() => !game.Attacks.IsAttacking, 30, Frame).Wait(5, Frame);
        Assert.False(game.IsShown(ViewConfigID.ObjectiveAttackProcess));

        // Killed, it has only what the end of the night saved.
        (isQuit ? game.Restart() : game.Kill().Launch()).Wait(40, Frame);

        // 40 seconds after the relaunch it is still the same night, so a forgotten victory would
        // have brought the wave back by now.
        Assert.Empty(game.Attacks.Container.Children);
        Assert.False(game.Attacks.IsAttacking);
        Assert.False(game.IsShown(ViewConfigID.ObjectiveAttackProcess));
        game.AtHour(20.95f).WaitUntil(() => game.Attackers.Count > 0, 60, Frame);
        // Index 1 is the second session: the won night moved the attacks on, and the relaunch did
        // not set them back.
        Assert.Equal(1, game.Attacks.CurrentSessionIndex);
        Assert.True(game.IsShown(ViewConfigID.ObjectiveAttackProcess));
    }

    [Fact]
    public void A_shelter_saved_before_its_won_nights_were_kept_loads_as_it_was_with_none_won()
    {
        using var game = WithShelter();
        // Raises the level to 1 so that there is something in the record to prove that the rest of
        // it still loads.
        game.Ship.Upgrade();
        game.Step(2).Quit();
        var path = game.RecordPath($"Shelter{ShelterModelID.Ship}");
        var record = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        // The removal must succeed, or the record never had the field and the test would show
        // nothing.
        Assert.True(record.Remove(nameof(ShelterModel.NightsHeld)));
        File.WriteAllText(path, record.ToJsonString());

        game.Launch().AtHour(20.95f).WaitUntil(() => game.Attackers.Count == 3, 60, Frame);

        Assert.Equal(1, game.Ship.Level);
        Assert.Empty(game.Ship.NightsHeld);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_night_not_won_before_a_relaunch_is_fought_on_and_the_dawn_still_ends_it(bool isQuit)
    {
        using var game = WithShelter();
        game.AtHour(20.95f).WaitUntil(() => game.Attackers.Count == 3, 60, Frame);
        // One of three is struck down, yet three are expected after the relaunch: an unfinished
        // wave comes back whole.
        game.StrikeDown(game.Attackers[0]).Wait(5, Frame);

        (isQuit ? game.Restart() : game.Kill().Launch()).WaitUntil(() => game.Attackers.Count == 3, 60, Frame);

        Assert.True(game.Attacks.IsAttacking && game.IsShown(ViewConfigID.ObjectiveAttackProcess));
        // Starts shortly before 7, so that the end of the attack comes from the dawn and not from
        // a victory. The remaining undead take a little longer to leave the scene.
        game.AtHour(6.98f).WaitUntil(() => !game.Attacks.IsAttacking, 30, Frame).Wait(2, Frame);
        Assert.False(game.IsShown(ViewConfigID.ObjectiveAttackProcess));
        game.WaitUntil(() => game.Attacks.Container.Children.Count == 0, 30, Frame);
    }

    [Fact]
    public void A_wave_that_rises_where_the_hull_covers_the_wall_in_its_way_breaks_another_and_reaches_the_shelter()
    {
        using var game = Play.NewGame().Unharmed();
        game.BuildShelter().PlaceAt(Landmarks.StoneCircle.OnGround());
        var walls = WallIn(game);
        var shelter = game.Get<MainTargetShelterHealth>();
        var wave = game.Attacks.Sessions[0].WavesSettings[0];
        // North-east of the shelter, where the near side of the wall on the straight line lies under the hull.
        wave.SpawnPoints = [.. wave.SpawnPoints.Where(point => point.Position.X > 345 && point.Position.Z > 195)];
        // Guards the filter above: with no spawn point left the wave could not rise where this
        // test needs it.
        Assert.NotEmpty(wave.SpawnPoints);

        game.AtHour(20.95f).WaitUntil(() => game.Attackers.Count == 3, 60, Frame);
        game.WaitUntil(() => walls.Exists(wall => !wall.IsAlive), 90, Frame);
        game.WaitUntil(() => shelter.Health < shelter.HealthMax, 90, Frame);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_boss_holds_the_clock_until_it_is_gone_whether_killed_or_removed(bool isKilled)
    {
        using var game = WithShelter();
        OnlyTheBoss(game);
        var clock = game.Get<GameTimeModel>();

        game.AtHour(20.95f).WaitUntil(() => game.Attackers.Count > 0, 60, Frame);
        var warrior = game.Attackers.Single();
        // Remembers the hour once the boss is there. The clock must show exactly this value 20
        // seconds later.
        var hour = clock.TimeOfDay;
        game.Wait(20, Frame);
        Assert.Equal((EnemyID.Skeleton_Warrior.ToString(), hour), (warrior.Object.Name, clock.TimeOfDay));

        if (isKilled)
            game.StrikeDown(warrior);
        else
            warrior.Object.Destroy();
        game.Wait(10, Frame);

        Assert.True(clock.TimeOfDay > hour);
        // The clock runs on in both cases, but only a kill ends the attack. With the boss merely
        // removed the night still counts as under attack.
        Assert.Equal(isKilled, !game.Attacks.IsAttacking);
    }

    [Theory]
    [InlineData("weapon_sword_saber", true)]
    [InlineData("weapon_spear_wooden", false)]
    public void The_warrior_swings_on_through_blows_and_falls_only_to_a_good_weapon(string weapon, bool wins)
    {
        // Unlike WithShelter this leaves the player open to harm, as the fight must be able to end
        // in the player's death.
        using var game = Play.NewGame().BuildShelter().PlaceAt(Landmarks.Cove.OnGround() + new Vector3(0, 0, -5));
        OnlyTheBoss(game);
        game.Wield(weapon);

        game.AtHour(20.95f).WaitUntil(() => game.Attackers.Count > 0, 60, Frame);
        var warrior = game.Attackers.Single();
        var (its, own) = (warrior.Object.Require<IHealth>(), game.Get<PlayerHealthModel>());
        game.Fight(warrior);

        Assert.Equal((wins, !wins), (its.IsDead, own.IsDead));
        // A blow that makes it flinch must not also cut its own swing short, or nothing it does ever lands.
        Assert.True(own.Health < own.HealthMax * 0.8f, $"The warrior left the player {own.Health} of {own.HealthMax}.");
    }

    [Fact]
    public void The_undead_fall_apart_in_the_morning_uncounted_and_the_dawn_clears_the_night()
    {
        using var game = WithShelter();
        var cleared = 0;
        game.Attacks.OnSessionCleared += () => cleared++;
        game.AtHour(20.95f).WaitUntil(() => game.Attackers.Count == 3, 60, Frame);
        // Keeps the list, as the undead are looked at again when they are already falling apart.
        var attackers = game.Attackers;

        // At 6.4 the undead do not fall at once: two seconds later none is dying yet, and all are
        // within the next 20.
        game.AtHour(6.4f).Wait(2, Frame);
        Assert.All(attackers, attacker => Assert.NotEqual("Death", attacker.Doing()));
        game.WaitUntil(() => attackers.TrueForAll(attacker => attacker.Doing() == "Death"), 20, Frame);

        var skull = attackers[0].Object.Find("Skull")!;
        // The skull no longer hangs from a bone but straight from the model, so it moves by
        // itself. Three seconds later it must still lie above the ground and not have fallen
        // through.
        Assert.Equal("Model", skull.Transform.Parent!.Object.Name);
        game.Wait(3, Frame);
        Assert.True(
            skull.Transform.Position.Y > game.GroundAt(skull.Transform.Position.X, skull.Transform.Position.Z).Y
        );
        // Waits for the scene to be empty and for exactly one report of a cleared session.
        game.WaitUntil(() => game.Attacks.Container.Children.Count == 0 && cleared == 1, 60, Frame);

        Assert.Equal(0u, game.Get<StatisticsModel>().KilledSkeleton);
        Assert.False(game.Attacks.IsAttacking);
        // Undead that fall at dawn earn no kills, and the night pays no reward.
        Assert.DoesNotContain(
            game.Scene.FindAll<ItemPickup>(),
            pickup => pickup.IsHasItem && pickup.ItemToAdd.ItemData?.Name == "medical_bottle_middle"
        );
    }

    [Fact]
    public void A_fallen_shelter_ends_the_attacks_until_another_is_bought()
    {
        using var game = WithShelter();
        game.AtHour(20.5f).Step(3);
        Assert.NotNull(game.Scene.Find<AttackDelayStatusView>());

        var marker = game.Get<MainTargetShelterHealth>();
        // Takes all the shelter's health in one blow, with no attacker named as its source.
        marker.Damage(marker.HealthMax, null);
        game.Wait(5, Frame);

        Assert.Equal("You failed Undead's attack", Card(game));
        Assert.Null(game.Scene.Find<AttackDelayStatusView>());
        // Goes past the hour of the attack, then a whole day further to the same hour: without a
        // shelter neither night brings anyone.
        game.AtHour(21.5f).Wait(20, Frame);
        Assert.Empty(game.Attackers);
        game.LaterByDays(1).Wait(20, Frame);
        Assert.Empty(game.Attackers);

        // The clock stands past 21, so the new shelter is attacked right away and not on the
        // following evening.
        game.BuildShelter().WaitUntil(() => game.Attackers.Count > 0, 60, Frame);
        Assert.True(game.Attacks.IsAttacking);
    }

    [Fact]
    public void A_skeleton_that_cannot_get_at_the_player_behind_the_wall_breaks_the_wall_instead_of_waiting_at_it()
    {
        using var game = Play.NewGame().Unharmed();
        game.BuildShelter();
        var core = game.Get<MainTargetView>().Transform.Position;
        // Sixteen walls stand on a circle of 9 m, about 3.5 m from centre to centre. Places
        // without ground or too close to the sea get none.
        for (var i = 0; i < 16; i++)
        {
            var place = core + Quaternion.Euler(0, i * 22.5f, 0).Rotate(Vector3.Forward) * 9;
            if (game.GroundAt(place.X, place.Z) is { } ground && ground.Y > IslandShape.SeaLevel + 0.3f)
                game.Build(WorldObjectID.defense_wall_stone_middle, ground, i * 22.5f);
        }
        // Inside the ring, where the skeletons that rise to the south see the player over the wall.
        game.PlaceAt(core.X, core.Z - 4);
        var wave = game.Attacks.Sessions[0].WavesSettings[0];
        wave.SpawnPoints = [.. wave.SpawnPoints.Where(point => point.Position.Z < core.Z - 15)];
        Assert.NotEmpty(wave.SpawnPoints);
        // Holds for each attacker the place where it last made headway and the seconds it has been
        // held up there.
        var stood = new Dictionary<CreatureParts, (Vector3 Place, float Seconds)>();
        var (longest, wallsStruck) = (0f, 0);

        game.AtHour(20.95f).WaitUntil(() => game.Attackers.Count == 3, 60, Frame);
        for (var second = 0; second < 90; second++)
        {
            game.Wait(1, Frame);
            foreach (var attacker in game.Attackers)
            {
                var place = attacker.Transform.Position;
                // An attacker seen for the first time is compared with its own place and starts at
                // 0 seconds.
                var (last, seconds) = stood.GetValueOrDefault(attacker, (place, 0));
                // While it is held up the old place is kept, so slow progress adds up: at 0.3 m a
                // second the first second counts as standing, but the next makes 0.6 m and sets
                // the count back to 0.
                var isIdleChase = attacker.Doing() == "Run" && Vector3.Distance(place, last) < 0.5f;
                stood[attacker] = isIdleChase ? (last, seconds + 1) : (place, 0);
                longest = MathF.Max(longest, stood[attacker].Seconds);
                if (attacker.Doing() == "Strike" && attacker.TargetDetection.Target?.ID == TargetID.Obstacle)
                    wallsStruck++;
            }
        }

        // Running on the spot for up to 8 seconds is allowed. The strikes counted above show that
        // the undead turned on the walls and did not simply find a way round.
        Assert.InRange(longest, 0, 8);
        Assert.True(wallsStruck > 0);
    }

    /// <summary>
    /// A shelter bought in the morning is attacked at 21. One bought at 21.5 is attacked at once,
    /// and its next attack comes at 21.5 too, so the warning has to follow that hour.
    /// </summary>
    [Theory]
    [InlineData(8, 21, 20.2f)]
    [InlineData(21.5f, 21.5f, 21.1f)]
    public void After_a_won_night_the_warning_counts_down_to_the_hour_at_which_the_next_attack_really_comes(
        float boughtAt,
        float nextAttack,
        float warned
    )
    {
        using var game = Play.NewGame().AtHour(boughtAt).BuildShelter();
        game.PlaceAt(Landmarks.Cove.OnGround() + new Vector3(0, 0, -5));
        // With the late purchase the first attack is already due, and setting the clock to 20.95
        // would put it off.
        if (boughtAt < 20.95f)
            game.AtHour(20.95f);
        game.WaitUntil(() => game.Attackers.Count == 3, 60, Frame);
        foreach (var attacker in game.Attackers)
            game.StrikeDown(attacker);
        game.WaitUntil(() => !game.Attacks.IsAttacking, 30, Frame);

        // Half an hour before the expected warning, at 19.7 or 20.6, there must be none yet.
        game.AtHour(warned - 0.5f).Wait(6, Frame);
        Assert.Null(game.Scene.Find<AttackDelayStatusView>());
        game.AtHour(warned).Step(3);

        Assert.Equal("The undead are coming. Get ready!", Card(game));
        Assert.InRange(game.Get<AttackDelayStatusViewModel>().TargetTime, nextAttack - 0.02f, nextAttack + 0.02f);
        game.WaitUntil(() => game.Attacks.IsAttacking, 60, Frame);
        Assert.Equal(1, game.Attacks.CurrentSessionIndex);
    }
}
