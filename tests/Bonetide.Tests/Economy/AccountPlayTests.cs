/*
 * Plays the account features through the game's own screens: registering, signing in and out, the
 * leaderboard, and where the password may end up. A test drives one lazily started Play, whose
 * options must be set before anything touches _game. Register and DieAndSeeBoard carry the longer
 * click paths and wait for the backend's answers. BrokenKeychain stands in for the credential
 * store where failures are tested, and AssertNoFileHolds searches the game's folder for leaked
 * passwords.
 */
using System.Text;

namespace Bonetide.Tests.Economy;

public sealed class AccountPlayTests : IDisposable
{
    private PlayOptions _options = new();
    private Play? _started;

    // Started on first use, so that a test may first set the options.
    private Play _game => _started ??= Play.NewGame(_options);

    /// <summary>
    /// Goes by the field and not by _game, which would start a game just to dispose of it in a test
    /// that needed none.
    /// </summary>
    public void Dispose() => _started?.Dispose();

    /// <summary>
    /// Looked up anew at each use, so that no model from before a Restart is held on to.
    /// </summary>
    private BackendModel Account => _game.Get<BackendModel>();

    private BackendAccountView OpenAccount()
    {
        _game.Press(Key.I).Click(_game.View<InventoryPlayerView>().LoginButton);
        return _game.View<BackendAccountView>();
    }

    private void Register(string name, string password)
    {
        var popup = OpenAccount();
        _game.Click(popup.RegisterTabMark.GetInParent<Button>()!);
        // Typing adds to what the field holds, so a name already there has to go first.
        popup.RegisterUserName = "";
        _game.Click(popup.RegisterUserNameField).Type(name);
        _game.Click(popup.RegisterUserPassField).Type(password);
        _game.Click(_game.Get<LocalizationModel>().GetString(LocalizationKeyID.AccountPopup_RegistrationBtn));
        // The popup closing is the sign that the registration was accepted.
        _game.WaitForBackend(() => !_game.IsShown(ViewConfigID.BackendAccount));
    }

    /// <summary>Dies, and waits until the lose screen's board, after its counts, queries and reveal, shows the rows.</summary>
    private void DieAndSeeBoard(params string[] expected)
    {
        _game.Die();
        var rows = _game.RunOutTheOffer().LeaderboardView.DataViews;
        string[] Board() =>
            [
                .. rows.Where(row => row.Object.Require<Widget>().Visible)
                    .Select(row => $"{row.Place.Text} {row.PlayerName.Text} {row.Score.Text}"),
            ];
        try
        {
            _game.WaitForBackend(() => Board().SequenceEqual(expected), mostRealSeconds: 30);
        }
        catch (PlayException)
        {
            Assert.Equal(expected, Board());
        }
        _game.PlayAgain();
    }

    [Fact]
    public void Two_players_register_sign_in_and_out_and_meet_on_the_board_without_a_password_on_disk()
    {
        Register("Ann", "seashell1");
        Assert.True(Account.IsHasUserLogined);
        Assert.True(_game.View<InventoryPlayerView>().LogoutButton.Visible);
        DieAndSeeBoard("1 Ann 100");

        _game.Press(Key.I).Click(_game.View<InventoryPlayerView>().LogoutButton);
        Assert.False(Account.IsHasUserLogined);
        Assert.True(_game.View<InventoryPlayerView>().LoginButton.Visible);
        // Closes the inventory again, because OpenAccount inside Register presses the same key to
        // open it.
        _game.Press(Key.I);
        Register("Bob", "driftwood2");
        // The extra kill puts Bob at 200 against Ann's 100, so the board must place the later
        // player first.
        _game.Get<StatisticsModel>().Kill();
        DieAndSeeBoard("1 Bob 200", "2 Ann 100");

        _game.Restart();
        AssertNoFileHolds("seashell1", "driftwood2");
        // Kept only in memory, the password is gone after a relaunch, and with it the remembered sign-in.
        Assert.False(Account.IsHasUserLogined);
        Assert.Equal("Bob", Account.UserName);
    }

    [Fact]
    public void A_wrong_password_is_refused_and_a_short_one_never_sent()
    {
        Register("Ann", "seashell1");
        _game.Click(_game.View<InventoryPlayerView>().LogoutButton);
        _game.Click(_game.View<InventoryPlayerView>().LoginButton);
        var popup = _game.View<BackendAccountView>();
        // The popup keeps the tab it was left on.
        Assert.True(popup.RegisterTab.Visible);
        _game.Click(popup.LoginTabMark.GetInParent<Button>()!);
        Assert.True(popup.LoginUserPassField.IsMasked);
        // The password of the account just signed out must not be filled in for the next person.
        Assert.Equal("", popup.LoginUserPass);
        _game.Click(popup.LoginUserPassField).Type("seashell2");
        _game.Click(_game.Get<LocalizationModel>().GetString(LocalizationKeyID.CharacterPopup_LoginBtn));
        _game.WaitForBackend(() => popup.LoginErrorMessage.Visible);
        Assert.False(Account.IsHasUserLogined);

        _game.Click(popup.RegisterTabMark.GetInParent<Button>()!);
        popup.RegisterUserName = "";
        _game.Click(popup.RegisterUserNameField).Type("Cid");
        _game.Click(popup.RegisterUserPassField).Type("short");
        _game.Click(_game.Get<LocalizationModel>().GetString(LocalizationKeyID.AccountPopup_RegistrationBtn));
        // There is no wait for the backend here: the message has to be up as soon as the click is
        // done, which shows that the length is checked locally.
        Assert.True(popup.RegisterErrorIncorrectPassMessage.Visible);
        _game.Click(popup.LoginTabMark.GetInParent<Button>()!);
        // Clears the wrong password typed before, or the right one would be added to its end.
        popup.LoginUserPass = "";
        _game.Click(popup.LoginUserPassField).Type("seashell1");
        _game.Click(_game.Get<LocalizationModel>().GetString(LocalizationKeyID.CharacterPopup_LoginBtn));
        _game.WaitForBackend(() => !_game.IsShown(ViewConfigID.BackendAccount));
        Assert.True(Account.IsHasUserLogined);
    }

    [Fact]
    public void A_keychain_that_fails_leaves_the_sign_in_whole_and_the_password_in_memory_only()
    {
        // Must come before Register, whose first use of _game starts the play with these options.
        _options = new() { Host = host => host.With<ICredentialStore>(new BrokenKeychain()) };
        Register("Ann", "seashell1");
        Assert.True(Account.IsHasUserLogined && Account.IsHasUserRegistered);
        // The password is still at hand although the store refused it, so it comes from memory.
        Assert.Equal(
            ("Ann", "seashell1", "Ann"),
            (Account.UserName, Account.UserPass, _game.Get<PlayerProfileModel>().PlayerName)
        );
        // The cause stands only in the inner exception, so the log has to include that and not
        // just the outer message.
        Assert.Contains(
            _game.LogLines,
            line => line.StartsWith("The keychain did not take the password") && line.Contains(BrokenKeychain.Cause)
        );

        _game.Restart();
        AssertNoFileHolds("seashell1");
        Assert.DoesNotContain(_game.LogLines, line => line.Contains("seashell1"));
        Assert.False(Account.IsHasUserLogined);
        Assert.Equal("Ann", Account.UserName);
    }

    [Fact]
    public void A_keychain_that_fails_at_logout_still_signs_out_and_offers_the_password_no_more()
    {
        // Unlocked at first, so that the password really is stored and there is something to
        // forget at logout.
        var keychain = new BrokenKeychain { IsLocked = false };
        _options = new() { Host = host => host.With<ICredentialStore>(keychain) };
        Register("Ann", "seashell1");
        Assert.Equal("seashell1", Account.UserPass);

        keychain.IsLocked = true;
        _game.Click(_game.View<InventoryPlayerView>().LogoutButton);
        // Both flags must be false, since either one being true fails the check.
        Assert.False(Account.IsHasUserLogined || Account.IsHasUserRegistered);
        Assert.Equal("", Account.UserPass);
        Assert.Contains(
            _game.LogLines,
            line => line.StartsWith("The keychain could not forget") && line.Contains(BrokenKeychain.Cause)
        );
        Assert.True(_game.View<InventoryPlayerView>().LoginButton.Visible);
    }

    [Fact]
    public void No_request_shows_its_password()
    {
        BackendRequest[] requests =
        [
            new BackendRequest.PasswordLogin("ann", "seashell1"),
            new BackendRequest.Registration("Ann", "ann", "seashell1"),
        ];
        // A record prints its public properties by default, so these must hide the password
        // themselves. The copy made by "with" keeps the derived type and has to hide it too.
        Assert.All(requests, request => Assert.DoesNotContain("seashell1", $"{request} {request with { }}"));
    }

    /// <summary>
    /// Looks for each password as UTF-8 and as UTF-16 bytes, since text may be written either way,
    /// in files of any kind and depth below the game's folder.
    /// </summary>
    private void AssertNoFileHolds(params string[] passwords)
    {
        var files = Directory.GetFiles(_game.Folder, "*", SearchOption.AllDirectories);
        foreach (var password in passwords)
        foreach (var file in files)
        {
            var bytes = File.ReadAllBytes(file);
            Assert.False(Contains(bytes, Encoding.UTF8.GetBytes(password)), $"{file} holds a password");
            Assert.False(Contains(bytes, Encoding.Unicode.GetBytes(password)), $"{file} holds a password");
        }
    }

    /// <summary>A keychain that is there but, while locked, refuses every read, write and deletion, and names why
    /// only in its inner exception, as the system's does.</summary>
    private sealed class BrokenKeychain : ICredentialStore
    {
        public const string Cause = "The login collection is locked.";

        private readonly Dictionary<string, string> _secrets = [];

        public bool IsLocked { get; set; } = true;

        /// <summary>
        /// A key that was not written reads as an empty string; a locked store throws before it
        /// gets that far.
        /// </summary>
        public string Read(string key) => Open()._secrets.GetValueOrDefault(key, "");

        public void Write(string key, string secret) => Open()._secrets[key] = secret;

        public void Delete(string key) => Open()._secrets.Remove(key);

        /// <summary>
        /// Passes the store through when unlocked and throws otherwise, so that each operation
        /// meets the lock before it touches the secrets.
        /// </summary>
        private BrokenKeychain Open() =>
            IsLocked
                ? throw new IOException(
                    "The keyring failed; see the inner exception.",
                    new UnauthorizedAccessException(Cause)
                )
                : this;
    }

    /// <summary>
    /// IndexOf gives -1 when the bytes do not occur, and 0 is a match at the very start.
    /// </summary>
    private static bool Contains(byte[] haystack, byte[] needle) => haystack.AsSpan().IndexOf(needle) >= 0;
}
