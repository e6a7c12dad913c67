namespace Bonetide.Game;

/// <summary>The saved account: its name and flags. The remembered password lives in the credential store, never in the record.</summary>
public sealed class BackendModel : Component, IStartAccount
{
    private readonly Data _data = new() { UUID = "Backend" };
    private ICredentialStore? _credentials;

    [Inject]
    public StorageModel StorageModel { get; private set; } = null!;

    [Inject]
    public BackendClient BackendClient { get; private set; } = null!;

    public string LeaderboardId { get; set; } = "";
    public string ScorerKey { get; set; } = "";
    public string ScorerAttribute { get; set; } = "";

    /// <summary>Characters that a new password needs at least.</summary>
    public int MinPassLength { get; set; } = 6;

    public event Action? OnUserRegistered;
    public event Action? OnUserLogined;

    public string UserName => _data._userName;
    public string UserPass => ReadPass();
    public bool IsHasUserLogined => _data._hasUserLogined;
    public bool IsHasUserDeviceLogined => _data._hasUserDeviceLogined;
    public bool IsHasUserRegistered => _data._hasUserRegistered;

    string IStartAccount.UserName
    {
        get => UserName;
        set => SetUserName(value);
    }

    bool IStartAccount.IsAvailable => BackendClient.IsAvailable;

    /// <summary>Signs this device in under the name, which the leaderboard then shows.</summary>
    public void DeviceLogin(string displayName, Action<bool> answer) =>
        BackendClient.Send(new BackendRequest.DeviceLogin(displayName), response => answer(response.HasErrors));

    public void ChangeDisplayName(string displayName) =>
        BackendClient.Send(new BackendRequest.DisplayNameChange(displayName));

    private ICredentialStore Credentials =>
        _credentials ??= App.Host.Get<ICredentialStore>() ?? new MemoryCredentialStore();

    protected override void OnEnable()
    {
        StorageModel.TryProcessing(_data);
        if (_data._userPass.Length > 0)
        {
            SetUserPass(_data._userPass);
            _data._userPass = "";
            _data.ChangeData();
        }
        // A store that lost the password, or one that only lives in memory, cannot sign in again.
        if (IsHasUserLogined && UserPass.Length == 0)
            Store(ref _data._hasUserLogined, false);
    }

    public void SetUserName(string name) => Store(ref _data._userName, name);

    public void SetUserPass(string password)
    {
        if (password.Length == 0)
        {
            Forget(Credentials);
            return;
        }
        try
        {
            Credentials.Write(_data.UUID, password);
        }
        catch (Exception exception)
        {
            // A sign-in must not stop halfway for want of a keychain: the name and flags still go on.
            Log.Warning("The keychain did not take the password, which now lasts until the game ends", exception);
            Forget(Credentials);
            _credentials = new MemoryCredentialStore();
            _credentials.Write(_data.UUID, password);
        }
    }

    private string ReadPass()
    {
        try
        {
            return Credentials.Read(_data.UUID);
        }
        catch (Exception exception)
        {
            Log.Warning("The keychain could not be read, so no password is remembered", exception);
            return "";
        }
    }

    // An older password left in the store that failed would otherwise sign in at the next start. A logout must not
    // stop halfway either, and the password it could not forget is not offered again in this run.
    private void Forget(ICredentialStore store)
    {
        try
        {
            store.Delete(_data.UUID);
        }
        catch (Exception exception)
        {
            Log.Warning("The keychain could not forget the last password", exception);
            if (store == _credentials)
                _credentials = new MemoryCredentialStore();
        }
    }

    public void SetIsHasUserDeviceLogined(bool value) => Store(ref _data._hasUserDeviceLogined, value);

    public void SetIsHasUserLogined(bool value)
    {
        Store(ref _data._hasUserLogined, value);
        if (value)
            OnUserLogined?.Invoke();
    }

    public void SetIsHasUserRegistered(bool value)
    {
        Store(ref _data._hasUserRegistered, value);
        if (value)
            OnUserRegistered?.Invoke();
    }

    public void Logout()
    {
        SetUserPass("");
        Store(ref _data._hasUserLogined, false);
        Store(ref _data._hasUserRegistered, false);
    }

    private void Store<T>(ref T saved, T value)
    {
        saved = value;
        _data.ChangeData();
    }

    [ImmortalId("Backend")]
    public sealed class Data : DataBase, IImmortal
    {
        public string _userName = "";

        /// <summary>Always written empty; an old save's password is moved out at load.</summary>
        public string _userPass = "";
        public bool _hasUserLogined;
        public bool _hasUserDeviceLogined;
        public bool _hasUserRegistered;
    }
}
