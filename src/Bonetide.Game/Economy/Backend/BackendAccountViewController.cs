/*
 * Runs the account popup: Show subscribes to the view's events, and these lead to a registration,
 * a password login or a device login sent through BackendClient. A registration that succeeds
 * continues into Login with the same name and password, so both ways save the account in one
 * place. Answers come on a later frame, when the popup may be closed or open anew, so each request
 * keeps the number of the opening it came from. Account data is saved whatever the popup does
 * meanwhile, while results and closing depend on IsShown.
 */
namespace Bonetide.Game;

/// <summary>Signs in, registers, or signs in as the device, and remembers the account.</summary>
public sealed class BackendAccountViewController : ViewControllerBase<BackendAccountView>
{
    /// <summary>
    /// Goes up by one with each Show and is never reset, so a late answer can tell its own opening
    /// from a later one.
    /// </summary>
    private int _opening;
    private bool _isShown;
    /// <summary>
    /// The pending delayed close after a successful sign-in, or null when none was started since
    /// the last Hide.
    /// </summary>
    private Routine? _waitForClose;

    [Inject]
    public AudioSystem AudioSystem { get; private set; } = null!;

    [Inject]
    public ViewsSystem ViewsSystem { get; private set; } = null!;

    [Inject]
    public BackendModel BackendModel { get; private set; } = null!;

    [Inject]
    public BackendClient BackendClient { get; private set; } = null!;

    [Inject]
    public PlayerProfileModel PlayerProfileModel { get; private set; } = null!;

    protected override void Show()
    {
        (_isShown, _opening) = (true, _opening + 1);
        AudioSystem.PlayOnce(AudioID.WindowOpen);
        // A pooled popup must not show the last player's password, typed or remembered.
        View.ShowLoginPassVisibility(false);
        View.ShowRegisterPassVisibility(false);
        LoadUserData();
        View.OnLogin += OnLogin;
        View.OnLoginDevice += OnLoginDevice;
        View.OnAuthSuccess += OnRegister;
        View.OnClose += InstantClose;
        View.OnSelectLoginTab += OnSelectLoginTab;
        View.OnSelectRegisterTab += OnSelectRegisterTab;
        View.OnChangeLoginPasswordVisibility += View.ShowLoginPassVisibility;
        View.OnChangeRegisterPasswordVisibility += View.ShowRegisterPassVisibility;
        View.OnChangeRememberPass += View.ShowRememberPass;
    }

    protected override void Hide()
    {
        _isShown = false;
        // A delayed close left running would hide the popup again if the player reopened it before
        // the delay ended.
        _waitForClose?.Stop();
        _waitForClose = null;
        AudioSystem.PlayOnce(AudioID.Button);
        View.OnLogin -= OnLogin;
        View.OnLoginDevice -= OnLoginDevice;
        View.OnAuthSuccess -= OnRegister;
        View.OnClose -= InstantClose;
        View.OnSelectLoginTab -= OnSelectLoginTab;
        View.OnSelectRegisterTab -= OnSelectRegisterTab;
        View.OnChangeLoginPasswordVisibility -= View.ShowLoginPassVisibility;
        View.OnChangeRegisterPasswordVisibility -= View.ShowRegisterPassVisibility;
        View.OnChangeRememberPass -= View.ShowRememberPass;
        View.ResetLoginResult();
        View.ResetRegisterResult();
        View.LoginUserPass = View.RegisterUserPass = "";
    }

    /// <summary>
    /// With a minimum of 6, "abcdef" passes, "abcde" is too short and "abc de" fails for its space.
    /// Only registration asks this, so a login with an older, shorter password still reaches the
    /// backend.
    /// </summary>
    public bool CheckUserPass(string password) =>
        !password.Contains(' ') && password.Length >= BackendModel.MinPassLength;

    private void LoadUserData()
    {
        View.RegisterUserName = View.LoginUserName = BackendModel.UserName;
        View.LoginUserPass = BackendModel.UserPass;
        View.RegisterUserPass = "";
    }

    private void OnSelectRegisterTab()
    {
        AudioSystem.PlayOnce(AudioID.Button);
        View.SwitchTab(true);
    }

    private void OnSelectLoginTab()
    {
        AudioSystem.PlayOnce(AudioID.Button);
        View.SwitchTab(false);
    }

    private void OnRegister()
    {
        AudioSystem.PlayOnce(AudioID.Button);
        // Copied now, because the fields can be edited or cleared by Hide before the answer comes,
        // and the login must use what was registered.
        var (name, password) = (View.RegisterUserName, View.RegisterUserPass);
        if (!CheckUserPass(password))
        {
            View.ShowRegisterIncorrectPassError();
            return;
        }
        var opening = _opening;
        BackendClient.Send(
            new BackendRequest.Registration(name, name, password),
            response =>
            {
                if (response.HasErrors)
                {
                    if (IsShown(opening))
                        View.ShowRegisterError();
                    return;
                }
                if (IsShown(opening))
                {
                    (View.LoginUserName, View.LoginUserPass) = (name, password);
                    View.ShowRegisterSuccess();
                }
                // Runs even when the popup is gone, so that a new account still ends up signed in
                // and saved.
                Login(name, password, View.IsRememberPass, opening);
                if (response.IsNewPlayer)
                    InitUserScores();
            }
        );
    }

    private void OnLogin() => Login(View.LoginUserName, View.LoginUserPass, View.IsRememberPass, _opening);

    private void Login(string name, string password, bool isRememberPass, int opening)
    {
        AudioSystem.PlayOnce(AudioID.Button);
        BackendClient.Send(
            new BackendRequest.PasswordLogin(name, password),
            response =>
            {
                if (response.HasErrors)
                {
                    Log.Info($"Error login: {response.ErrorText}");
                    if (IsShown(opening))
                        View.ShowLoginError();
                    return;
                }
                // Without the remember mark the empty password makes BackendModel delete the
                // stored one, so an earlier password does not linger.
                SaveUserData(name, isRememberPass ? password : "");
                // Setting true raises OnUserLogined for this session's sign-in. When the password
                // is not remembered, the flag goes back to false just after, which raises nothing
                // and keeps the next start from trying a password login.
                BackendModel.SetIsHasUserLogined(true);
                BackendModel.SetIsHasUserRegistered(true);
                if (!isRememberPass)
                    BackendModel.SetIsHasUserLogined(false);
                if (!IsShown(opening))
                    return;
                View.ShowLoginSuccess();
                Close(false);
            }
        );
    }

    private void OnLoginDevice()
    {
        var name = View.LoginUserName;
        var opening = _opening;
        BackendClient.Send(
            new BackendRequest.DeviceLogin(name),
            response =>
            {
                if (response.HasErrors)
                    return;
                // The empty password removes any remembered one, as the account now signs in by
                // device.
                SaveUserData(name, "");
                // Without the password a later start cannot sign in with it.
                BackendModel.SetIsHasUserLogined(false);
                // BackendController tests the password flag first, so the device flag only takes
                // effect at the next start because the other was cleared above.
                BackendModel.SetIsHasUserDeviceLogined(true);
                BackendClient.Send(new BackendRequest.DisplayNameChange(name));
                if (response.IsNewPlayer)
                    InitUserScores();
                if (IsShown(opening))
                    Close(false);
            }
        );
    }

    /// <summary>
    /// Gives a new player a first score event of 0 under the configured key and attribute; no
    /// callback, so a failure passes unnoticed here.
    /// </summary>
    private void InitUserScores() =>
        BackendClient.Send(new BackendRequest.ScoreEvent(BackendModel.ScorerKey, BackendModel.ScorerAttribute, 0));

    private void SaveUserData(string name, string password)
    {
        BackendModel.SetUserName(name);
        BackendModel.SetUserPass(password);
        PlayerProfileModel.SetPlayerName(name);
    }

    /// <summary>
    /// Both tests are needed: a request sent in opening 3 is stale once the popup is closed, and
    /// also when it is open again as opening 4.
    /// </summary>
    private bool IsShown(int opening) => _isShown && opening == _opening;

    private void InstantClose() => Close(true);

    private void Close(bool immediately)
    {
        if (immediately)
        {
            ViewsSystem.Hide(View);
            return;
        }
        // A second successful answer restarts the delay instead of leaving two closes pending.
        _waitForClose?.Stop();
        _waitForClose = After(Wait.RealSeconds(View.CloseLoginWindowDelay), () => ViewsSystem.Hide(View));
    }
}
