namespace Bonetide.Tests;

public sealed class CharacterPopupTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Start_signs_the_device_in_once_and_the_popup_closes_after_its_delay_whatever_the_answer(bool isError)
    {
        using var game = Play.NewGame(new() { IsNewPlayer = true });
        var account = Reopen(game, new FakeAccount { IsError = isError });
        var popup = game.View<BackendStartView>();
        Assert.Equal(0, game.Get<GameTimeModel>().Scale);

        game.Click(popup.StartButton);
        popup.Confirm();
        Assert.Equal([popup.UserName], account.Logins);
        Assert.True(game.Get<TutorialModel>().IsStart);
        Assert.True(game.IsShown(ViewConfigID.BackendStart));

        game.Step(2).Wait(0.3f);
        Assert.False(game.IsShown(ViewConfigID.BackendStart));
        Assert.Equal(1, game.Get<GameTimeModel>().Scale);
        Assert.Equal(!isError, account.IsHasUserDeviceLogined);
        Assert.Equal(isError ? [] : [popup.UserName], account.DisplayNames);
        Assert.Equal(popup.UserName, account.UserName);
        Assert.Equal(popup.UserName, game.Get<PlayerProfileModel>().PlayerName);
    }

    [Fact]
    public void A_returning_account_keeps_its_name_and_the_gender_is_stored_at_once()
    {
        using var game = Play.NewGame(new() { IsNewPlayer = true });
        Reopen(game, new FakeAccount { IsHasUserRegistered = true, UserName = "Old Salt" });
        var popup = game.View<BackendStartView>();
        Assert.Equal("Old Salt", popup.UserName);

        game.Click(popup.FemaleActive.Parent!.GetInParent<Button>()!);
        Assert.False(game.Get<PlayerProfileModel>().PlayerGender);
        Assert.True(popup.FemaleActive.Visible);
        Assert.False(popup.MaleActive.Visible);
    }

    /// <summary>Puts an account into the scene, and shows the popup anew so that it finds it.</summary>
    private static FakeAccount Reopen(Play game, FakeAccount account)
    {
        var views = game.Get<ViewsSystem>();
        views.Hide(views.Shown(ViewConfigID.BackendStart)!);
        game.Scene.AddServices("Account").Add(account);
        views.Show(ViewConfigID.BackendStart);
        return account;
    }

    private sealed class FakeAccount : Component, IStartAccount
    {
        public bool IsError { get; init; }
        public List<string> Logins { get; } = [];
        public List<string> DisplayNames { get; } = [];
        public bool IsHasUserLogined { get; init; }
        public bool IsHasUserDeviceLogined { get; private set; }
        public bool IsHasUserRegistered { get; init; }
        public string UserName { get; set; } = "";
        public bool IsAvailable => true;

        public void SetIsHasUserDeviceLogined(bool isLogined) => IsHasUserDeviceLogined = isLogined;

        public void DeviceLogin(string displayName, Action<bool> answer)
        {
            Logins.Add(displayName);
            After(null, () => answer(IsError));
        }

        public void ChangeDisplayName(string displayName) => DisplayNames.Add(displayName);
    }
}
