/*
 * Checks the settings screen and what lasts beyond a run: saved preferences, a reset of the
 * island, records held or damaged on the disk, and the window's focus, size and back key. Most
 * tests drive a whole game through Play, by clicks on its views or by calls to its models, then
 * kill, restart or reset it and look at the fresh objects. Views and scene objects found before a
 * launch or a reset belong to the old scene, so they have to be fetched again.
 */
namespace Bonetide.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void Changes_take_hold_at_once_and_all_but_the_volume_are_saved()
    {
        using var game = Play.NewGame();
        var settings = game.OpenSettings();
        Assert.Equal(0, game.App.Time.Scale);
        Assert.Equal("ADShowNative", game.LogLines[^1]);

        game.Slide(settings.VolumeSlider, 0.25f);
        var lower = settings.Object.Find("Lower")!.Require<Button>();
        game.Click(lower).Click(lower);
        // The dropdown counts from 0 and the language ids from one higher, so the index is the id
        // minus 1.
        game.Choose(settings.LanguageDropdown, (int)LocalizationLanguageID.French - 1);

        var french = Texts.Read(LocalizationLanguageID.French);
        Assert.Equal(0.25f, game.App.Audio.MasterVolume, 0.01f);
        Assert.Equal(0, game.App.Rendering.QualityLevel);
        Assert.Equal(french[LocalizationKeyID.PauseMenu_Graphics_Low], settings.GraphicLevelText.Text);

        // The back button is looked up by its French label, so this click works only once the
        // texts on the screen have changed.
        game.Click(settings.SaveButtonText).Click(french[LocalizationKeyID.PauseMenu_BackBtn]);
        Assert.Equal(1, game.App.Time.Scale);
        Assert.Equal(9, game.OpenSettings().LanguageDropdown.Items.Count);

        settings = game.Kill().Launch().OpenSettings();
        Assert.Equal(french[LocalizationKeyID.PauseMenu_Name], settings.Title.Text);
        // The quality comes back as it was chosen, while the volume is at 1 again and not at the
        // 0.25 set above.
        Assert.Equal((0, 1f), (game.App.Rendering.QualityLevel, settings.VolumeSlider.Value));
    }

    [Fact]
    public void A_reset_starts_the_island_afresh_and_keeps_the_gold_and_the_profile()
    {
        using var game = Play.NewGame();
        var firstScene = game.Scene;
        game.Get<PlayerProfileModel>().SetPlayerName("Friday");
        game.Get<StatisticsModel>().Kill();
        game.Get<QualityModel>().IncreaseQuality();
        game.Get<GameTimeModel>().Ticks += game.Get<GameTimeModel>().DayDurationTicks;
        // Everything above is on the disk before the reset, so a value that is back at its start
        // was truly cleared. The gold changes after this save and must still be carried over: 666
        // + 34 = 700.
        game.Get<StorageModel>().SaveAll();
        game.Get<CoinsModel>().Adjust(34);

        // Backing out of the question must leave the game alone: two steps later the scene is
        // still the same object.
        game.Click(game.OpenSettings().RestartButtonText).Click(game.View<RestartGamePopupView>().BackButtonText);
        Assert.Same(firstScene, game.Step(2).Scene);
        game.ResetGame();

        Assert.NotSame(firstScene, game.Scene);
        Assert.Equal((700, "Friday"), (game.Get<CoinsModel>().Coins, game.Get<PlayerProfileModel>().PlayerName));
        Assert.Equal((0u, 0ul), (game.Get<StatisticsModel>().KilledAll, game.Get<GameTimeModel>().Days));
        // The raised quality is Medium again, and time runs although the open settings had stopped
        // it.
        Assert.Equal((QualityID.Medium, 1f), (game.Get<QualityModel>().QualityID, game.App.Time.Scale));
    }

    // The hatchet lies on the beach again after a reset, so the hot bar's old record must not come back with it, even
    // while another program holds its file.
    [Fact]
    public void A_reset_beside_a_held_record_starts_afresh_and_lets_the_old_record_go_once_the_file_is_free()
    {
        using var game = Play.NewGame();
        game.PickUp(ItemNames.StoneHatchet).Get<StorageModel>().SaveAll();
        // Counts hatchets carried and lying about together, so the expected pair (0, 1) rules out
        // both a second hatchet and a lost one.
        var hatchets = () =>
            game.Carried(ItemNames.StoneHatchet)
            + game.Scene.FindAll<ItemPickup>()
                .Count(pickup => pickup.IsHasItem && pickup.ItemToAdd.Name == ItemNames.StoneHatchet);

        using (HeldFile.Hold(game.Step().RecordPath("HotBar")))
            Assert.Equal((0, 1), (game.ResetGame().Carried(ItemNames.StoneHatchet), hatchets()));
        // The file is free by now, so this start could read the old record if the reset had not
        // made sure that it is dropped.
        game.Restart();
        Assert.Equal((0, 1), (game.Carried(ItemNames.StoneHatchet), hatchets()));
    }

    // A chest loads its record only when it is first opened, so the run that resets may never have heard of the one
    // emptied in the run before it; nor is every immortal record registered in every run, the rating popup's never.
    [Fact]
    public void A_reset_fills_a_chest_emptied_in_an_earlier_run_and_keeps_an_immortal_record_that_the_run_never_loaded()
    {
        using var game = Play.NewGame();
        var chest = NearestChest(game);
        game.PlaceNear(chest.Object).OpenLoot();
        game.Click(game.View<InventoryLootView>().TakeAllButton.ActiveButtonText)
            .CloseScreen(game.View<InventoryLootView>());
        // Empty cells prove that the chest was emptied; after the reset the same count must be 0.
        Assert.NotEqual(0, chest.ItemsContainer.GetEmptyCellsCount());
        const string declined = """{"IsCanShow":false}""";
        // Written after the game has quit, so that no running game can save over it before the
        // reset.
        File.WriteAllText(game.Quit().RecordPath("RateMe"), declined);

        chest = NearestChest(game.Launch().ResetGame());

        Assert.False(chest.IsOpened);
        // Loads what the first opening would load, without opening the chest.
        chest.LoadContents();
        Assert.Equal(0, chest.ItemsContainer.GetEmptyCellsCount());
        Assert.Equal(declined, File.ReadAllText(game.Restart().RecordPath("RateMe")));
        // Shows that the case is the intended one: the record was kept on the disk though this run
        // does not track it.
        Assert.DoesNotContain(game.Get<StorageModel>().Tracked, record => record.UUID == "RateMe");
    }

    // A reset keeps the files of the immortal kinds by the ids that they declare, so each must declare its own, and no
    // ordinary record may take one.
    [Fact]
    public void Every_immortal_kind_declares_its_ids_and_only_immortal_records_bear_them()
    {
        var undeclared = typeof(IImmortal)
            .Assembly.GetTypes()
            .Where(type => typeof(IImmortal).IsAssignableFrom(type) && !type.IsInterface)
            .Where(type => !type.IsDefined(typeof(ImmortalIdAttribute), inherit: false));
        Assert.Empty(undeclared);

        using var game = Play.NewGame();
        game.PickUp(ItemNames.StoneHatchet);
        Assert.All(
            game.Get<StorageModel>().Tracked,
            record => Assert.True(record is IImmortal == ImmortalIds.IsImmortal(record.UUID), record.UUID)
        );
    }

    /// <summary>
    /// Takes only loot that is saved and whose object has a LootRespawnObject. Called again after a
    /// reset, because the earlier chest went with its scene.
    /// </summary>
    private static LootObject NearestChest(Play game) =>
        game.Nearest<LootObject>(loot => loot.IsSavable && loot.Object.Get<LootRespawnObject>() is not null);

    [Fact]
    public void The_reset_question_goes_with_the_settings()
    {
        using var game = Play.NewGame();
        var settings = game.OpenSettings();
        // The settings are hidden from code while the question is open, so the question has to go
        // without a click of its own.
        game.Click(settings.RestartButtonText).Get<ViewsSystem>().Hide(settings);
        Assert.False(game.IsShown(ViewConfigID.RestartGamePopup));
    }

    [Fact]
    public void Minimising_opens_the_settings_once_and_time_runs_again_when_they_close()
    {
        using var game = Play.NewGame();
        // Each round reports the departure twice, as lost focus and as a pause, so four reports
        // must still end in a single settings view.
        for (var i = 0; i < 2; i++)
        {
            game.App.SetFocus(false);
            game.App.SetPaused(true);
            game.App.SetPaused(false);
            game.App.SetFocus(true);
        }
        var settings = Assert.Single(game.Step().Scene.FindAll<SettingsView>());
        Assert.Equal(0, game.App.Time.Scale);
        // One click is enough to set time going again, so the repeated reports must not have
        // stopped it several times over.
        Assert.Equal(1, game.Click(settings.BackButtonText).App.Time.Scale);
    }

    [Fact]
    public void A_saved_quality_or_avatar_out_of_range_falls_back()
    {
        using var game = Play.NewGame().Quit();
        // Written while the game is closed, so that the next launch reads these values. The
        // quality 9 becomes Medium, and the avatar index 40 becomes the last of the female
        // avatars.
        File.WriteAllText(game.RecordPath("Quality"), """{"QualityID":9}""");
        File.WriteAllText(game.RecordPath("PlayerProfile"), """{"avatarIndex":40}""");

        game.Launch();

        Assert.Equal(QualityID.Medium, game.Get<QualityModel>().QualityID);
        Assert.Same(Avatars.Female[^1], game.Get<PlayerProfileModel>().PlayerAvatar);
    }

    [Theory]
    [InlineData(2160, 1920)]
    [InlineData(2340, 2100)]
    [InlineData(2520, 2300)]
    public void Wide_screens_get_a_wider_canvas(int width, int reference)
    {
        // The height stays at 1080, so the three widths are ratios of 2, about 2.17 and about
        // 2.33, and each gets its own reference width.
        using var game = Play.NewGame(new() { ScreenSize = new(width, 1080) });
        Assert.Equal(reference, game.Get<ViewsSystem>().GetInChildren<Canvas>()!.ReferenceResolution.X);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Escape_quits_only_as_a_phones_back_key(bool isTouch)
    {
        using var game = Play.NewGame(new() { IsTouch = isTouch });
        Assert.Equal(isTouch, game.Press(Key.Escape).App.WantsToQuit);
    }
}
