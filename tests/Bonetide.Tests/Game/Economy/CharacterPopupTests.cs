/*
 * Checks the popup that greets a new player: signing the device in, choosing a name and gender,
 * and closing whether the backend accepts, refuses or is absent. RecordingBackend wraps the
 * service the host already has, notes the requests of interest and passes them on, or holds back a
 * refusal until Poll. The models are then read to see what the game kept from each outcome.
 */
namespace Bonetide.Tests;

public sealed class CharacterPopupTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Start_signs_the_device_in_once_and_the_popup_closes_after_its_delay_whatever_the_answer(bool isError)
    {
        RecordingBackend? backend = null;
        using var game = Play.NewGame(
            new()
            {
                IsNewPlayer = true,
                Host = host =>
                    host.With<IBackendService>(
                        backend = new RecordingBackend(host.Get<IBackendService>()!) { RefusesDevices = isError }
                    ),
            }
        );
        var popup = game.View<BackendStartView>();
        Assert.Equal(0, game.Get<GameTimeModel>().Scale);

        game.Click(popup.StartButton);
        // Confirms a second time after the click; the single recorded login shows that the repeat
        // is ignored.
        popup.Confirm();
        var name = popup.UserName;
        Assert.Equal([name], backend!.DeviceLogins);
        Assert.True(game.Get<TutorialModel>().IsStart);
        // The tutorial has begun, but the popup stays until the answer and its delay have passed.
        Assert.True(game.IsShown(ViewConfigID.BackendStart));

        game.WaitForBackend(() => !game.IsShown(ViewConfigID.BackendStart));
        Assert.Equal(1, game.Get<GameTimeModel>().Scale);
        var account = game.Get<BackendModel>();
        Assert.Equal(!isError, account.IsHasUserDeviceLogined);
        // The display name is sent after an accepted login, so a refusal leaves this list empty.
        // The name is still kept on the account and in the profile.
        Assert.Equal(isError ? [] : [name], backend.DisplayNames);
        Assert.Equal(name, account.UserName);
        Assert.Equal(name, game.Get<PlayerProfileModel>().PlayerName);
    }

    [Fact]
    public void A_returning_account_keeps_its_name_and_the_gender_is_stored_at_once()
    {
        using var game = Play.NewGame(new() { IsNewPlayer = true });
        var account = game.Get<BackendModel>();
        account.SetUserName("Old Salt");
        account.SetIsHasUserRegistered(true);
        var views = game.Get<ViewsSystem>();
        // The popup opened before the account was filled in, so it is hidden and shown again to
        // take up the stored name.
        views.Hide(views.Shown(ViewConfigID.BackendStart)!);
        views.Show(ViewConfigID.BackendStart);
        var popup = game.View<BackendStartView>();
        Assert.Equal("Old Salt", popup.UserName);

        // The marker is a child of the button's content, so the button is looked up through its
        // parent. False stands for female, and it is stored without pressing Start.
        game.Click(popup.FemaleActive.Parent!.GetInParent<Button>()!);
        Assert.False(game.Get<PlayerProfileModel>().PlayerGender);
        Assert.True(popup.FemaleActive.Visible);
        Assert.False(popup.MaleActive.Visible);
    }

    [Fact]
    public void Without_a_backend_the_popup_closes_all_the_same_and_remembers_the_device()
    {
        // Registers null in place of the service, which leaves the game with no backend. The
        // device is then remembered as logged in, unlike after a refusal.
        using var game = Play.NewGame(new() { IsNewPlayer = true, Host = host => host.With<IBackendService>(null!) });
        game.Click(game.View<BackendStartView>().StartButton).Wait(0.5f);
        Assert.False(game.IsShown(ViewConfigID.BackendStart));
        Assert.True(game.Get<BackendModel>().IsHasUserDeviceLogined);
    }

    /// <summary>The real backend, which notes the device logins and display names, and may refuse the first.</summary>
    private sealed class RecordingBackend(IBackendService inner) : IBackendService
    {
        /// <summary>
        /// Refusals wait here so that the callback runs from Poll, not inside the caller's own
        /// Send.
        /// </summary>
        private readonly Queue<Action> _refusals = [];

        public bool RefusesDevices { get; init; }
        public List<string> DeviceLogins { get; } = [];
        public List<string> DisplayNames { get; } = [];
        public bool IsAvailable => inner.IsAvailable;
        public bool IsAuthenticated => inner.IsAuthenticated;
        public string UserId => inner.UserId;

        public void Send(BackendRequest request, Action<BackendResponse> callback)
        {
            if (request is BackendRequest.DeviceLogin login)
            {
                // Noted before the refusal is decided, so refused logins are counted too.
                DeviceLogins.Add(login.DisplayName);
                if (RefusesDevices)
                {
                    _refusals.Enqueue(() => callback(BackendResponse.Error("Refused.")));
                    return;
                }
            }
            if (request is BackendRequest.DisplayNameChange change)
                DisplayNames.Add(change.DisplayName);
            inner.Send(request, callback);
        }

        public void Poll()
        {
            // Drains the queue fully, including a refusal that a callback adds while it runs.
            while (_refusals.TryDequeue(out var refusal))
                refusal();
            inner.Poll();
        }

        public void Reset() => inner.Reset();
    }
}
