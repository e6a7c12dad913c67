/*
 * Builds the account popup and hands the parts that change later to a BackendAccountView. Account
 * lays out the header, the tab buttons and the two tab bodies; LoginTab and RegisterTab store
 * their controls in the view by assignments inside the argument lists, so building the tree and
 * wiring the view are one step. The small helpers further down are called anew for each tab, so
 * the tabs share the view but no controls. Sign-in shows first, because the registration mark and
 * body start hidden.
 */
using static Bonetide.Content.Theme;
using static Bonetide.Game.LocalizationKeyID;

namespace Bonetide.Content;

/// <summary>The account popup, with its sign-in and registration tabs.</summary>
public static class AccountScreens
{
    public static BackendAccountView Account() =>
        Popup<BackendAccountView>(
            860,
            view =>
            {
                (view.SuccessColor, view.ErrorColor) = (Good, Bad);
                // Both tab bodies lie in one stack of fixed height 400, so changing tabs need not
                // move the rest of the popup. A taller body needs that number raised.
                return Column(
                    Header(Title().Localized(AccountPopup_Title), view.CloseView),
                    Row(
                            Tab(
                                    view.SelectLoginTab,
                                    view.LoginTabMark = TabMark(),
                                    Text().Localized(CharacterPopup_Login)
                                )
                                .Grow(),
                            Tab(
                                    view.SelectRegisterTab,
                                    view.RegisterTabMark = TabMark().Hidden(),
                                    Text().Localized(CharacterPopup_Registration)
                                )
                                .Grow()
                        )
                        .Gap(Tight),
                    Layers(view.LoginTab = LoginTab(view), view.RegisterTab = RegisterTab(view).Hidden()).Tall(400)
                );
            }
        );

    /// <summary>
    /// The error and success messages share one 48-high place. Both start hidden, and since the
    /// place has a fixed height, showing either does not push the buttons down.
    /// </summary>
    private static Widget LoginTab(BackendAccountView view) =>
        Column(
                Field(view.LoginNameIcon = PersonIcon(), view.LoginUserNameField = Name()),
                Field(view.LoginPassIcon = LockIcon(), view.LoginUserPassField = Password()),
                Choices(
                    view.RememberLoginPass = Remember(view),
                    view.LoginPassVisibility = ShowPassword(view.ChangeLoginPasswordVisibility)
                ),
                Layers(
                        view.LoginErrorMessage = Message(CharacterPopup_Warning_01, Bad),
                        view.LoginSuccessMessage = Message(CharacterPopup_Success, Good)
                    )
                    .Tall(48),
                Buttons(
                    Secondary(view.LoginDevice, Text().Localized(AccountPopup_DeviceLoginBtn)),
                    Primary(view.Login, Text().Localized(CharacterPopup_LoginBtn))
                )
            )
            .Gap(Space);

    /// <summary>
    /// Unlike sign-in, this tab has two error messages, each in its own view field, so a handler
    /// must hide the one before showing another or they overlap.
    /// </summary>
    private static Widget RegisterTab(BackendAccountView view) =>
        Column(
                Field(view.RegisterNameIcon = PersonIcon(), view.RegisterUserNameField = Name()),
                Field(view.RegisterPassIcon = LockIcon(), view.RegisterUserPassField = Password()),
                Choices(
                    view.RememberRegisterPass = Remember(view),
                    view.RegisterPassVisibility = ShowPassword(view.ChangeRegisterPasswordVisibility)
                ),
                Layers(
                        view.RegisterErrorMessage = Message(CharacterPopup_Warning_02, Bad),
                        view.RegisterErrorIncorrectPassMessage = Message(CharacterPopup_Warning_04, Bad),
                        view.RegisterSuccessMessage = Message(CharacterPopup_Success, Good)
                    )
                    .Tall(48),
                Buttons(Primary(view.Register, Text().Localized(AccountPopup_RegistrationBtn)))
            )
            .Gap(Space);

    /// <summary>
    /// The arguments are assigned to the view before this runs, so the row holds the very icon and
    /// field that the view holds. Only the field grows; the icon keeps its width.
    /// </summary>
    private static Widget Field(Image icon, TextField field) => Row(icon, field.Grow()).Gap(Space);

    private static Image PersonIcon() => Icon(Pictograms.Person, 40, Good);

    private static Image LockIcon() => Icon(Pictograms.Lock, 40, Good);

    private static Widget Choices(Toggle remember, Toggle showPassword) =>
        Row(remember, showPassword).Gap(Space).Tall(56);

    /// <summary>
    /// Each tab passes its own visibility handler here, while the remember toggles of both tabs
    /// report to the same one.
    /// </summary>
    private static Toggle ShowPassword(Action<bool> changed) =>
        CheckBox(changed, Text().Localized(AccountPopup_ShowPassword).Font(26));

    private static TextField Name()
    {
        var field = TextField();
        field.Placeholder.Localized(AccountPopup_UserName);
        return field;
    }

    /// <summary>
    /// Masked from the start, which matches the show-password box beside it, as that one is not
    /// ticked here.
    /// </summary>
    private static TextField Password()
    {
        var field = TextField(masked: true);
        field.Placeholder.Localized(AccountPopup_Password);
        return field;
    }

    private static Toggle Remember(BackendAccountView view)
    {
        var toggle = CheckBox(view.ChangeRememberPass, Text().Localized(CharacterPopup_RememberPassChk).Font(26));
        // Set after the handler is attached and once in each tab, so both boxes start ticked.
        toggle.IsOn = true;
        return toggle;
    }

    private static Widget Message(LocalizationKeyID key, Color color) =>
        Text().Localized(key).Font(26).Tinted(color).Hidden();
}
