/*
 * Supplies the shared station screen with the loom's selection, texts and offers. Since LoomModel
 * is no FireStationModel, the base passes null as the fuel time, which hides the fuel display.
 */
namespace Bonetide.Game;

/// <summary>Runs the loom's screen.</summary>
public sealed class LoomViewController : StationScreenController<LoomView>
{
    [Inject]
    public LoomViewModel LoomViewModel { get; private set; } = null!;

    protected override ItemScreenViewModel ViewModel => LoomViewModel;
    protected override LocalizationKeyID TitleKeyID => LocalizationKeyID.LoomMenu_Name;
    protected override WorkshopRemoteSettings Settings => RemoteSettingsModel.LoomRemoteSettings;
    protected override LocalizationKeyID SetOnKeyID => LocalizationKeyID.LoomMenu_ProcessingBtn;
    protected override LocalizationKeyID TurnOffKeyID => LocalizationKeyID.LoomMenu_StopBtn;
    /// <summary>
    /// Shares the campfire's text, so an edit to that key shows on both screens.
    /// </summary>
    protected override LocalizationKeyID BoostKeyID => LocalizationKeyID.CampFireMenu_BoostBtn;
}
