namespace Bonetide.Tests.Progression;

public sealed class DeathPlayTests : IDisposable
{
    private readonly Play _game = Play.NewGame();

    public void Dispose() => _game.Dispose();

    private LoseViewModel Lose => _game.Get<LoseViewModel>();

    [Fact]
    public void Ads_resurrect_in_place_until_the_count_is_used_then_gold_does()
    {
        _game.Give("resource_cloth", 7);
        var feet = _game.Feet;
        for (var i = 0; i < Lose.WatchCountToResurrectGold; i++)
        {
            Assert.True(_game.Die().WatchButtonObj.Visible);
            _game.ResurrectByAd();
            Assert.Equal(1, _game.Get<GameTimeModel>().Scale);
            Assert.True(_game.IsShown(ViewConfigID.HealthBar) && _game.IsShown(ViewConfigID.HotBar));
        }
        Assert.True(_game.Die().GoldButtonObj.Visible);
        _game.Get<CoinsModel>().Adjust(1000);
        _game.ResurrectForGold();
        Assert.Equal(7, _game.Carried("resource_cloth"));
        Assert.True(Vector3.Distance(feet, _game.Feet) < 0.5f);
        Assert.True(_game.Get<PlayerDeathModel>().IsImmunable);
        Assert.False(_game.Scene.FindAll<TombModel>().Any());
    }

    // The life comes with the payment, and the body stands up only once the offer has faded: a key pressed in between
    // opens no screen, which the revival's clock would then run beneath.
    [Theory]
    [InlineData(Key.I)]
    [InlineData(Key.C)]
    [InlineData(Key.Escape)]
    public void A_key_opens_nothing_while_a_revived_body_still_lies(Key key)
    {
        Lose.ResurrectWatchCount = Lose.WatchCountToResurrectGold;
        _game.Die();
        _game.Get<CoinsModel>().Adjust(1000);
        _game.Click(_game.View<DeathPlayerView>().GoldButtonObj).Step().Press(key);
        Assert.False(_game.IsDead);
        Assert.Equal(0, _game.Get<GameTimeModel>().Scale);

        _game.Wait(1);
        Assert.Equal(1, _game.Get<GameTimeModel>().Scale);
        Assert.DoesNotContain(
            new[] { ViewConfigID.InventoryPlayer, ViewConfigID.Craft, ViewConfigID.Settings },
            _game.IsShown
        );
    }

    // A sync tool or a virus scanner may hold a file for a moment as the game starts; the start waits for it, and
    // the death's own records decide whether it reached the disk all the same.
    [Fact]
    public void Play_again_holds_beside_a_record_that_was_held_at_the_start()
    {
        _game.Give("resource_cloth", 2).Restart();
        var held = _game.RecordPath("Objectives");
        Assert.True(File.Exists(held));
        _game.Quit();
        var handle = File.Open(held, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        using (handle)
        {
            Later.Run(TimeSpan.FromMilliseconds(500), handle.Dispose);
            _game.Launch();
        }
        Lose.ResurrectTimeWait = 0.1f;
        _game.Die();
        _game.RunOutTheOffer();
        _game.PlayAgain();

        foreach (var relaunch in new Func<Play>[] { () => _game.Kill().Launch(), _game.Restart })
        {
            relaunch().Step(10);
            Assert.False(_game.IsDead);
            Assert.False(_game.IsShown(ViewConfigID.Lose));
            Assert.Equal(
                2,
                Assert
                    .Single(_game.Scene.FindAll<TombModel>())
                    .Items.Single(item => item.Name == "resource_cloth")
                    .Count
            );
        }
    }

    [Fact]
    public void A_final_death_lays_a_tomb_that_gives_everything_back_after_a_relaunch()
    {
        _game.Give("resource_cloth", 7).Give("food_coconut", 2);
        var statistics = _game.Get<StatisticsModel>();
        for (var i = 0; i < 3; i++)
            statistics.KillAnimal();
        _game.Die();
        var lose = _game.RunOutTheOffer();
        Assert.False(_game.Get<PlayerCameras>().CameraWorld.Object.ActiveInHierarchy);
        _game.Wait(8);
        Assert.Equal(["x0", "0", "0", "0", "0", "3", "0", "0", "0"], lose.StatisticTexts.Select(text => text.Text));
        _game.PlayAgain();
        Assert.Equal(0, _game.Carried("resource_cloth"));
        Assert.True(_game.Get<PlayerCameras>().CameraWorld.Object.ActiveInHierarchy);
        Assert.True(_game.IsShown(ViewConfigID.HealthBar));

        _game.Restart();
        var popup = _game.OpenTomb();
        _game.Click(popup.TakeWatchButtonText);
        Assert.Equal(7, _game.Carried("resource_cloth"));
        Assert.Equal(2, _game.Carried("food_coconut"));
        Assert.False(_game.Scene.FindAll<TombModel>().Any());
        _game.Restart();
        Assert.Equal(7, _game.Carried("resource_cloth"));
        Assert.False(_game.Scene.FindAll<TombModel>().Any());
    }

    [Theory]
    [InlineData("offer")]
    [InlineData("final death")]
    [InlineData("lose screen")]
    public void Quitting_in_any_phase_neither_loses_nor_doubles_an_item(string phase)
    {
        _game.Give("resource_cloth", 7);
        _game.Die();
        if (phase != "offer")
        {
            _game.Get<LoseViewModel>().ResurrectTimeWait = 0.1f;
            _game.WaitUntil(() => _game.Scene.FindAll<TombModel>().Any());
        }
        if (phase == "lose screen")
            _game.RunOutTheOffer();
        _game.Restart();

        Assert.True(_game.IsDead);
        if (phase == "offer")
        {
            Assert.True(_game.IsShown(ViewConfigID.DeathPlayer));
            _game.RunOutTheOffer();
        }
        Assert.True(_game.IsShown(ViewConfigID.Lose));
        _game.PlayAgain();
        Assert.Equal(0, _game.Carried("resource_cloth"));
        Assert.Single(_game.Scene.FindAll<TombModel>());
        _game.Click(_game.OpenTomb().TakeWatchButtonText);
        Assert.Equal(7, _game.Carried("resource_cloth"));
    }

    /// <summary>
    /// Watch pressed in the frames about the countdown's end: in its last frame the press must still win, and once the
    /// offer has run out and is fading away it must bring up no card, which the player would sit out for nothing.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Watch_pressed_as_the_offer_runs_out_revives_after_the_card_or_brings_none(int framesLeft)
    {
        _game.Give("resource_cloth", 7);
        var offer = _game.Die();
        // The click lands in the third frame: one to point, one to press, one to let go.
        _game.WaitUntil(() => offer.ActiveTextImage.FillAmount * Lose.ResurrectTimeWait * 60 <= 3 + framesLeft - 0.5f);
        _game.Click(offer.WatchButtonObj);
        Assert.Equal(framesLeft > 0, _game.AdHost.IsShowing);
        if (framesLeft == 0)
        {
            _game.RunOutTheOffer();
            Assert.Single(_game.Scene.FindAll<TombModel>());
            return;
        }
        _game.WatchAd().Wait(3);
        Assert.False(_game.IsDead);
        Assert.False(_game.IsShown(ViewConfigID.Lose));
        Assert.Equal(7, _game.Carried("resource_cloth"));
        Assert.Empty(_game.Scene.FindAll<TombModel>());
    }

    [Fact]
    public void A_cancelled_card_leaves_the_offer_standing_with_its_time_as_it_was()
    {
        var offer = _game.Die();
        _game.Wait(4);
        var fill = offer.ActiveTextImage.FillAmount;
        _game.Click(offer.WatchButtonObj).Press(Key.Escape);
        Assert.False(_game.AdHost.IsShowing);
        Assert.True(_game.IsShown(ViewConfigID.DeathPlayer));
        Assert.InRange(offer.ActiveTextImage.FillAmount, fill - 0.01f, fill);
        _game.RunOutTheOffer();
        Assert.Single(_game.Scene.FindAll<TombModel>());
    }

    /// <summary>
    /// The card's Cancel lies where Watch was, so a double-click on Watch clicks it as the card opens; that click must not
    /// cancel the card, while Escape still does at once. Each press is logged with what became of it.
    /// </summary>
    [Fact]
    public void A_double_click_on_Watch_keeps_its_card_and_each_press_tells_its_outcome()
    {
        var offer = _game.Die();
        _game.Wait(1);
        var from = _game.LogLines.Count;
        _game.Click(offer.WatchButtonObj).Press(Key.Escape);
        Assert.False(_game.AdHost.IsShowing);
        _game.Click(offer.WatchButtonObj).Click(_game.AdHost.Card!.CancelButton);
        Assert.True(_game.AdHost.IsShowing);
        _game.WatchAd().WaitUntil(() => !_game.IsDead);
        Assert.False(_game.IsShown(ViewConfigID.Lose));

        string[] outcomes =
        [
            "Watch was pressed with",
            "The ad card was cancelled with Escape",
            "The ad was cancelled or did not come",
            "Watch was pressed with",
            "The ad card kept on after a click on Cancel",
            "The ad card was sat out",
            "The ad was watched",
        ];
        var told = _game.LogLines[from..].Where(line => line.StartsWith("Watch") || line.StartsWith("The ad")).ToList();
        Assert.Equal(outcomes, told.Select((line, i) => outcomes.FirstOrDefault(line.StartsWith) ?? line));
    }

    /// <summary>
    /// The game is killed at a moment of the death, after an autosave with the player alive; "older health" is the save
    /// of a kill in the middle of a write, which had the tomb and its mark but the health of that autosave.
    /// </summary>
    [Theory]
    [InlineData("offer")]
    [InlineData("tomb laid")]
    [InlineData("tomb laid, mark unwritten")]
    [InlineData("tomb camera")]
    [InlineData("lose screen")]
    [InlineData("lose screen, older health")]
    [InlineData("play again")]
    public void A_kill_at_any_moment_of_the_death_leaves_the_items_in_the_hands_or_in_the_tomb_once(string moment)
    {
        _game.Give("resource_cloth", 7).Give("food_coconut", 2, ContainerOrder.HotBarFirst);
        _game.Get<StorageModel>().SaveChanged();
        _game.Die();
        Lose.ResurrectTimeWait = 0.1f;
        if (moment != "offer")
            _game.WaitUntil(() => _game.Scene.FindAll<TombModel>().Any());
        if (moment == "tomb camera")
            _game.Step(20);
        if (moment.StartsWith("lose screen") || moment == "play again")
            _game.RunOutTheOffer();
        if (moment == "play again")
            _game.PlayAgain();
        _game.Kill();
        var health = _game.RecordPath("PlayerHealth");
        if (moment.EndsWith("older health"))
            File.WriteAllText(health, File.ReadAllText(health).Replace("\"Health\":0,", "\"Health\":95,"));
        // A kill between the tomb's write and the mark's, which comes after it.
        var mark = _game.RecordPath("LoseView");
        if (moment.EndsWith("mark unwritten"))
            File.WriteAllText(mark, File.ReadAllText(mark).Replace("\"IsDeathFinal\":true", "\"IsDeathFinal\":false"));
        _game.Launch();

        Assert.Equal(moment != "play again", _game.IsDead);
        if (_game.IsShown(ViewConfigID.DeathPlayer))
            _game.RunOutTheOffer();
        if (_game.IsDead)
            _game.PlayAgain();
        Assert.Equal(0, _game.Carried("resource_cloth") + _game.Carried("food_coconut"));
        var tomb = Assert.Single(_game.Scene.FindAll<TombModel>());
        Assert.Equal(7, tomb.Items.Where(item => item.Name == "resource_cloth").Sum(item => item.Count));
        Assert.Equal(2, tomb.Items.Where(item => item.Name == "food_coconut").Sum(item => item.Count));
    }
}

public sealed class RevivalHudPlayTests : IDisposable
{
    private readonly Play _game = Play.NewGame();

    public void Dispose() => _game.Dispose();

    /// <summary>What stays up; the save marks come and go with each save.</summary>
    private List<ViewConfigID> Shown() =>
        [
            .. Enum.GetValues<ViewConfigID>()
                .Except([ViewConfigID.None, ViewConfigID.AutoSaveInfo, ViewConfigID.SaveInfo])
                .Where(_game.IsShown),
        ];

    [Fact]
    public void Every_HUD_element_that_was_up_comes_back_after_a_resurrection_in_place_and_after_play_again()
    {
        _game.Step(30);
        var hud = Shown();
        Assert.Contains(ViewConfigID.ObjectiveButton, hud);

        _game.Die();
        _game.ResurrectByAd().Step(30);
        Assert.Equal(hud, Shown());

        _game.Die();
        _game.RunOutTheOffer();
        _game.PlayAgain().Step(30);
        Assert.Equal(hud, Shown());
    }

    [Fact]
    public void The_attack_HUD_and_the_station_button_come_back_with_a_resurrection_during_an_attack_and_go_when_it_ends()
    {
        _game.Unharmed().BuildShelter().PlaceAt(Landmarks.Cove.OnGround() + new Vector3(0, 0, -5));
        var fire = _game.PlaceOnBuildingGround().PutAhead(WorldObjectID.CampFire);
        _game.LookAt(fire).AtHour(20.9f).WaitUntil(() => _game.Attacks.IsAttacking, 60, 1 / 30f).Step(5);
        var hud = Shown();
        Assert.Contains(ViewConfigID.ObjectiveAttackProcess, hud);
        Assert.Contains(ViewConfigID.CampFireCursor, hud);

        _game.Die();
        _game.ResurrectByAd().LookAt(fire).Step(5);
        Assert.Equal(hud, Shown());

        _game.WaitUntil(
            () =>
            {
                _game.Attackers.ForEach(attacker => _game.StrikeDown(attacker));
                return !_game.Attacks.IsAttacking;
            },
            200,
            1 / 30f
        );
        _game.Die();
        _game.RunOutTheOffer();
        _game.PlayAgain().Step(30);
        Assert.DoesNotContain(ViewConfigID.ObjectiveAttackProcess, Shown());
        Assert.Contains(ViewConfigID.ObjectiveButton, Shown());
    }
}
