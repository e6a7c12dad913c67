/*
 * Shows the account popup and passes on what the player does in it, without signing anyone in
 * itself. The public action methods only raise events, and whoever subscribes decides what follows
 * and answers through the Show, Reset and SwitchTab methods. User names and passwords are not
 * copied into fields of this class; the properties read and write the text fields directly. The
 * widgets must be assigned before any of these are used.
 */
namespace Bonetide.Game;

/// <summary>The account popup: a sign-in tab and a registration tab, each with its messages.</summary>
public sealed class BackendAccountView : ViewBase
{
    public event Action? OnLogin;
    public event Action? OnLoginDevice;
    /// <summary>
    /// Raised by Register, so it marks the wish to register and not a finished sign-in.
    /// </summary>
    public event Action? OnAuthSuccess;
    public event Action? OnClose;
    public event Action? OnSelectRegisterTab;
    public event Action? OnSelectLoginTab;
    public event Action<bool>? OnChangeLoginPasswordVisibility;
    public event Action<bool>? OnChangeRegisterPasswordVisibility;
    public event Action<bool>? OnChangeRememberPass;

    public TextField LoginUserNameField { get; set; } = null!;
    public TextField LoginUserPassField { get; set; } = null!;
    public TextField RegisterUserNameField { get; set; } = null!;
    public TextField RegisterUserPassField { get; set; } = null!;
    public Widget LoginErrorMessage { get; set; } = null!;
    public Widget LoginSuccessMessage { get; set; } = null!;
    public Image LoginNameIcon { get; set; } = null!;
    public Image LoginPassIcon { get; set; } = null!;
    public Toggle LoginPassVisibility { get; set; } = null!;
    public Toggle RegisterPassVisibility { get; set; } = null!;
    public Toggle RememberLoginPass { get; set; } = null!;
    public Toggle RememberRegisterPass { get; set; } = null!;
    public Widget RegisterErrorMessage { get; set; } = null!;
    public Widget RegisterErrorIncorrectPassMessage { get; set; } = null!;
    public Widget RegisterSuccessMessage { get; set; } = null!;
    public Image RegisterNameIcon { get; set; } = null!;
    public Image RegisterPassIcon { get; set; } = null!;
    public Widget RegisterTab { get; set; } = null!;
    public Widget LoginTab { get; set; } = null!;
    public Widget RegisterTabMark { get; set; } = null!;
    public Widget LoginTabMark { get; set; } = null!;
    public Color SuccessColor { get; set; }
    public Color ErrorColor { get; set; }

    /// <summary>Real-time seconds between a success and the popup's closing.</summary>
    public float CloseLoginWindowDelay { get; set; } = 1;

    public string LoginUserName
    {
        get => LoginUserNameField.Text;
        set => LoginUserNameField.Text = value;
    }

    public string LoginUserPass
    {
        get => LoginUserPassField.Text;
        set => LoginUserPassField.Text = value;
    }

    public string RegisterUserName
    {
        get => RegisterUserNameField.Text;
        set => RegisterUserNameField.Text = value;
    }

    public string RegisterUserPass
    {
        get => RegisterUserPassField.Text;
        set => RegisterUserPassField.Text = value;
    }

    /// <summary>
    /// Reads the sign-in tab's toggle alone, which speaks for both tabs as long as ShowRememberPass
    /// keeps the two equal.
    /// </summary>
    public bool IsRememberPass => RememberLoginPass.IsOn;

    public void Login() => OnLogin?.Invoke();

    public void LoginDevice() => OnLoginDevice?.Invoke();

    public void Register() => OnAuthSuccess?.Invoke();

    public void CloseView() => OnClose?.Invoke();

    public void SelectRegisterTab() => OnSelectRegisterTab?.Invoke();

    public void SelectLoginTab() => OnSelectLoginTab?.Invoke();

    public void ChangeLoginPasswordVisibility(bool isOn) => OnChangeLoginPasswordVisibility?.Invoke(isOn);

    public void ChangeRegisterPasswordVisibility(bool isOn) => OnChangeRegisterPasswordVisibility?.Invoke(isOn);

    /// <summary>
    /// Raises the event without touching the other tab's toggle; a subscriber has to call
    /// ShowRememberPass to bring both in line.
    /// </summary>
    public void ChangeRememberPass(bool isOn) => OnChangeRememberPass?.Invoke(isOn);

    /// <summary>
    /// Both tabs and their marks follow one flag, so after a call exactly one tab is shown: true
    /// gives registration, false gives sign-in.
    /// </summary>
    public void SwitchTab(bool registration)
    {
        RegisterTab.Visible = RegisterTabMark.Visible = registration;
        LoginTab.Visible = LoginTabMark.Visible = !registration;
    }

    public void ShowLoginPassVisibility(bool isOn)
    {
        LoginPassVisibility.IsOn = isOn;
        // The mask is the opposite of the toggle: with the toggle on, the password is readable.
        LoginUserPassField.IsMasked = !isOn;
    }

    public void ShowRegisterPassVisibility(bool isOn)
    {
        RegisterPassVisibility.IsOn = isOn;
        RegisterUserPassField.IsMasked = !isOn;
    }

    public void ShowRememberPass(bool isOn) => RememberLoginPass.IsOn = RememberRegisterPass.IsOn = isOn;

    public void ShowLoginError() => ShowLogin(isError: true, isSuccess: false, ErrorColor);

    public void ShowLoginSuccess() => ShowLogin(isError: false, isSuccess: true, SuccessColor);

    /// <summary>
    /// Hides both messages but paints the icons in the success colour, so that colour also serves
    /// as the resting state.
    /// </summary>
    public void ResetLoginResult() => ShowLogin(isError: false, isSuccess: false, SuccessColor);

    public void ShowRegisterError() => ShowRegister(true, false, false, ErrorColor);

    /// <summary>
    /// Shows its own message in place of the general error, yet colours both the name and the
    /// password icon.
    /// </summary>
    public void ShowRegisterIncorrectPassError() => ShowRegister(false, true, false, ErrorColor);

    public void ShowRegisterSuccess() => ShowRegister(false, false, true, SuccessColor);

    public void ResetRegisterResult() => ShowRegister(false, false, false, SuccessColor);

    /// <summary>
    /// Sets every message on each call, so the result of an earlier attempt disappears without a
    /// separate reset.
    /// </summary>
    private void ShowLogin(bool isError, bool isSuccess, Color color)
    {
        LoginErrorMessage.Visible = isError;
        LoginSuccessMessage.Visible = isSuccess;
        LoginNameIcon.Color = LoginPassIcon.Color = color;
    }

    /// <summary>
    /// The three flags are independent here; it is the callers that pass at most one as true, in
    /// the order error, wrong password, success.
    /// </summary>
    private void ShowRegister(bool isError, bool isWrongPass, bool isSuccess, Color color)
    {
        RegisterErrorMessage.Visible = isError;
        RegisterErrorIncorrectPassMessage.Visible = isWrongPass;
        RegisterSuccessMessage.Visible = isSuccess;
        RegisterNameIcon.Color = RegisterPassIcon.Color = color;
    }
}
