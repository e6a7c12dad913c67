/*
 * Connects the settings view to the models while it is shown: Show subscribes and loads the
 * current state, and Hide undoes each subscription. Input goes from the view's events to the
 * audio, quality, language and storage models, and the labels are written back from those models.
 * A reset takes a detour: the button opens a popup, its confirmation goes to SettingsViewModel,
 * and the event raised there comes back to OnResetGame, which wipes the progress and loads the
 * startup scene.
 */
namespace Bonetide.Game;

/// <summary>Runs the settings: volume, graphics, language, saving on demand and the game reset.</summary>
public sealed class SettingsViewController : ModalViewController<SettingsView>
{
    private const int StartupSceneIndex = 0;

    [Inject]
    public StorageModel StorageModel { get; private set; } = null!;

    [Inject]
    public SettingsViewModel SettingsViewModel { get; private set; } = null!;

    [Inject]
    public QualityModel QualityModel { get; private set; } = null!;

    [Inject]
    public ControllersModel ControllersModel { get; private set; } = null!;

    private RestartGamePopupView? RestartGamePopupView { get; set; }
    private ViewSlot DiscordButton => field ??= new(ViewsSystem, ViewConfigID.DiscordButton);

    protected override void Show()
    {
        AudioSystem.PlayOnce(AudioID.WindowOpen);
        View.OnSave += OnSave;
        View.OnClose += Close;
        View.OnReset += OnReset;
        View.OnSwitchGraphicLeft += OnSwitchGraphicLeft;
        View.OnSwitchGraphicRight += OnSwitchGraphicRight;
        View.OnChangeAudioLevel += OnChangeAudioLevel;
        View.OnSwitchLanguage += OnSwitchLanguage;
        // The label follows the model, so the two arrow handlers need not update it themselves.
        QualityModel.OnChangeQuality += SetQualityText;
        SettingsViewModel.OnResetGame += OnResetGame;
        // Enum values come sorted, so Skip(1) drops the lowest one and the list starts with the
        // next. The list must be filled before SetLocalization selects an item in it.
        if (!View.IsDropDownInitialized)
            View.SetLanguages([.. Enum.GetValues<LocalizationLanguageID>().Skip(1).Select(OwnName)]);
        View.SetVolumeLevel(App.Audio.MasterVolume);
        DiscordButton.Show();
        base.Show();
    }

    protected override void Hide()
    {
        View.OnSave -= OnSave;
        View.OnClose -= Close;
        View.OnReset -= OnReset;
        View.OnSwitchGraphicLeft -= OnSwitchGraphicLeft;
        View.OnSwitchGraphicRight -= OnSwitchGraphicRight;
        View.OnChangeAudioLevel -= OnChangeAudioLevel;
        View.OnSwitchLanguage -= OnSwitchLanguage;
        QualityModel.OnChangeQuality -= SetQualityText;
        SettingsViewModel.OnResetGame -= OnResetGame;
        DiscordButton.Hide();
        // The popup is a view of its own, so it has to be taken down along with the settings.
        HideResetPopup();
        base.Hide();
    }

    protected override void SetLocalization()
    {
        PlayButtonSound();
        SetQualityText();
        // List positions run one behind the language ids: id 3 stands at index 2, and
        // OnSwitchLanguage adds the 1 back. This holds only while the ids are consecutive from 0.
        View.SelectLanguage((int)LocalizationModel.LanguageIDCurrent - 1);
        View.Title.Text = Text(LocalizationKeyID.PauseMenu_Name);
        View.VolumeText.Text = Text(LocalizationKeyID.PauseMenu_Volume);
        View.GraphicsText.Text = Text(LocalizationKeyID.PauseMenu_Graphics);
        View.LanguageText.Text = Text(LocalizationKeyID.PauseMenu_Language);
        View.EarlyAccessText.Text = Text(LocalizationKeyID.PauseMenu_EarlyAccess);
        View.RestartButtonText.Text = Text(LocalizationKeyID.PauseMenu_RestartBtn);
        View.SaveButtonText.Text = Text(LocalizationKeyID.PauseMenu_SaveBtn);
        View.BackButtonText.Text = Text(LocalizationKeyID.PauseMenu_BackBtn);
    }

    /// <summary>
    /// Reads the text in the given language rather than the current one, so each language is listed
    /// by its own wording.
    /// </summary>
    private string OwnName(LocalizationLanguageID language) =>
        LocalizationModel.GetString(language, LocalizationKeyID.PauseMenu_Language_Current);

    /// <summary>
    /// A new quality level needs a case here, or showing the settings throws.
    /// </summary>
    private void SetQualityText() =>
        View.GraphicLevelText.Text = Text(
            QualityModel.QualityID switch
            {
                QualityID.Low => LocalizationKeyID.PauseMenu_Graphics_Low,
                QualityID.Medium => LocalizationKeyID.PauseMenu_Graphics_Medium,
                QualityID.High => LocalizationKeyID.PauseMenu_Graphics_High,
                var level => throw new InvalidOperationException($"The graphics level {level} has no name."),
            }
        );

    private void OnSave() => StorageModel.SaveAll();

    private void OnSwitchGraphicLeft()
    {
        PlayButtonSound();
        QualityModel.DecreaseQuality();
    }

    private void OnSwitchGraphicRight()
    {
        PlayButtonSound();
        QualityModel.IncreaseQuality();
    }

    private void OnChangeAudioLevel(float level) => App.Audio.MasterVolume = level;

    private void OnSwitchLanguage(int index) => LocalizationModel.SetLanguage((LocalizationLanguageID)(index + 1));

    /// <summary>
    /// An earlier popup is hidden first, so that its handlers are removed while the field still
    /// points to it.
    /// </summary>
    private void OnReset()
    {
        PlayButtonSound();
        HideResetPopup();
        RestartGamePopupView = ViewsSystem.Show<RestartGamePopupView>(ViewConfigID.RestartGamePopup);
        RestartGamePopupView.OnClose += HideResetPopup;
        RestartGamePopupView.OnApply += OnConfirmReset;
        RestartGamePopupView.OnHide += ForgetResetPopup;
    }

    private void HideResetPopup()
    {
        if (RestartGamePopupView is not null)
            ViewsSystem.Hide(RestartGamePopupView);
    }

    /// <summary>
    /// Called by the popup's OnHide, so closing, confirming and leaving the settings all end here.
    /// Clearing the field makes a further HideResetPopup do nothing.
    /// </summary>
    private void ForgetResetPopup(IView view)
    {
        RestartGamePopupView?.OnClose -= HideResetPopup;
        RestartGamePopupView?.OnApply -= OnConfirmReset;
        view.OnHide -= ForgetResetPopup;
        RestartGamePopupView = null;
    }

    /// <summary>
    /// Hides the popup, then only announces the reset; the work is done in OnResetGame, through the
    /// subscription made in Show.
    /// </summary>
    private void OnConfirmReset()
    {
        HideResetPopup();
        SettingsViewModel.ResetGame();
    }

    /// <summary>
    /// The order matters: the three clears come before SaveAll, so that the dropped records are not
    /// written again, and the scene is loaded only after the save, so that it starts from the wiped
    /// storage.
    /// </summary>
    private void OnResetGame()
    {
        GameTimeModel.ScaleNormal(0);
        StorageModel.ClearTracked();
        StorageModel.ClearChanged();
        StorageModel.ClearLateSavable();
        // Only the immortal records are still tracked.
        StorageModel.SaveAll();
        ControllersModel.ApplyState(ControllersStateID.None);
        App.Scenes.Load(StartupSceneIndex);
    }
}
