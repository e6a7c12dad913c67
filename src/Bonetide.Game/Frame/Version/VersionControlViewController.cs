namespace Bonetide.Game;

/// <summary>Stops time for the rest of the run. With no store to open, the button quits so that the game can be replaced.</summary>
public sealed class VersionControlViewController : ViewControllerBase<VersionControlPopupView>
{
    [Inject]
    public LocalizationModel LocalizationModel { get; private set; } = null!;

    [Inject]
    public GameTimeModel GameTimeModel { get; private set; } = null!;

    protected override void Show()
    {
        LocalizationModel.OnChangeLanguage += SetLocalization;
        View.OnUpdatePressed += App.Quit;
        GameTimeModel.ScaleStop(0);
        SetLocalization();
    }

    protected override void Hide()
    {
        LocalizationModel.OnChangeLanguage -= SetLocalization;
        View.OnUpdatePressed -= App.Quit;
    }

    private void SetLocalization()
    {
        View.SetTextMesssage(LocalizationModel.GetString(LocalizationKeyID.VersionControlMenu_Description));
        View.SetTextUpdateButton(LocalizationModel.GetString(LocalizationKeyID.VersionControlMenu_UpdateBtn));
        View.SetTextVersion(LocalizationModel.GetString(LocalizationKeyID.VersionControlMenu_Name));
    }
}
