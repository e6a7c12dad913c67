/*
 * Fills the popup's labels when it is shown and again at each language change until it is hidden.
 * The buttons are not handled here; SettingsViewController listens to them.
 */
namespace Bonetide.Game;

/// <summary>Words the reset popup.</summary>
public sealed class RestartGamePopupViewController : ViewControllerBase<RestartGamePopupView>
{
    [Inject]
    public LocalizationModel LocalizationModel { get; private set; } = null!;

    protected override void Show()
    {
        LocalizationModel.OnChangeLanguage += SetLocalization;
        SetLocalization();
    }

    protected override void Hide() => LocalizationModel.OnChangeLanguage -= SetLocalization;

    private void SetLocalization()
    {
        View.TitleText.Text = LocalizationModel.GetString(LocalizationKeyID.ResetWarning_Title);
        View.DescriptionText.Text = LocalizationModel.GetString(LocalizationKeyID.ResetWarning_Description);
        View.OkButtonText.Text = LocalizationModel.GetString(LocalizationKeyID.ResetWarning_OkBtn);
        // This wording is borrowed from another popup's key, so changing that text changes this
        // button too.
        View.BackButtonText.Text = LocalizationModel.GetString(LocalizationKeyID.NotEnoughSpacePopUp_BackBtn);
    }
}
