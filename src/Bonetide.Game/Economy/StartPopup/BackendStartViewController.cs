namespace Bonetide.Game;

/// <summary>Sets up a new player's profile, signs the device in and starts the tutorial.</summary>
public sealed class BackendStartViewController : ModalViewController<BackendStartView>
{
    private bool _isStarted;

    /// <summary>Looked up at each showing, since the account may join the scene after the popup was first made.</summary>
    public IStartAccount? Account { get; private set; }

    [Inject]
    public PlayerProfileModel PlayerProfileModel { get; private set; } = null!;

    [Inject]
    public TutorialModel TutorialModel { get; private set; } = null!;

    [Inject]
    public AnaliticsModel AnaliticsModel { get; private set; } = null!;

    private bool IsKnownAccount =>
        Account is { } account
        && (account.IsHasUserLogined || account.IsHasUserDeviceLogined || account.IsHasUserRegistered);

    protected override void Show()
    {
        AudioSystem.PlayOnce(AudioID.WindowOpen);
        Account = Scene.Find<IStartAccount>();
        _isStarted = false;
        View.StartButton.Interactable = true;
        if (IsKnownAccount)
        {
            View.UserName = Account!.UserName;
            View.ShowGender(PlayerProfileModel.PlayerGender);
        }
        else
        {
            PlayerProfileModel.GenerateNextName();
            View.UserName = PlayerProfileModel.PlayerName;
            SelectGender(true);
        }
        View.OnStart += OnStart;
        View.OnSelectGender += SelectGender;
        base.Show();
    }

    protected override void Hide()
    {
        View.OnStart -= OnStart;
        View.OnSelectGender -= SelectGender;
        base.Hide();
    }

    protected override void SetLocalization()
    {
        View.SetTextMale(Text(LocalizationKeyID.CharacterPopup_Male));
        View.SetTextFemale(Text(LocalizationKeyID.CharacterPopup_Female));
        View.SetTextStartButton(Text(LocalizationKeyID.CharacterPopup_StartBtn));
        View.SetTextNameTitle(Text(LocalizationKeyID.CharacterPopup_Title));
    }

    private void SelectGender(bool isMale)
    {
        PlayButtonSound();
        PlayerProfileModel.SetPlayerGender(isMale);
        View.ShowGender(isMale);
    }

    // One press only: a second one while the answer is on its way would start everything again.
    private void OnStart()
    {
        if (_isStarted)
            return;
        _isStarted = true;
        View.StartButton.Interactable = false;
        AnaliticsModel.Send(AnaliticEventID.PressButtonStart);
        var name = View.UserName;
        PlayerProfileModel.SetPlayerName(name);
        Account?.UserName = name;
        PlayerProfileModel.GenerateNextAvatarIndex();
        if (Account is { IsAvailable: true } account)
        {
            Log.Info("Backend start Authenticating Device...");
            account.DeviceLogin(name, isError => OnDeviceLogin(isError, name));
        }
        else
        {
            Account?.SetIsHasUserDeviceLogined(true);
            CloseLater();
        }
        TutorialModel.StartTutorial();
    }

    // An error must not leave the player before a popup that freezes time: it closes all the same, signed out.
    private void OnDeviceLogin(bool isError, string name)
    {
        if (isError)
            Log.Info("start Error Authenticating Device...");
        else
        {
            Log.Info("Device Authenticated...");
            Account!.SetIsHasUserDeviceLogined(true);
            Account.ChangeDisplayName(name);
        }
        CloseLater();
    }

    private void CloseLater() => After(Wait.RealSeconds(View.CloseLoginWindowDelay), () => ViewsSystem.Hide(View));
}
