/*
 * Supplies the shared station screen with the campfire's selection, texts and offers, while the
 * base opens the screen, draws the cells and handles the switch and boost.
 */
namespace Bonetide.Game;

/// <summary>Runs the campfire's screen.</summary>
public sealed class CampFireViewController : StationScreenController<CampFireView>
{
    [Inject]
    public CampFireViewModel CampFireViewModel { get; private set; } = null!;

    protected override ItemScreenViewModel ViewModel => CampFireViewModel;
    protected override LocalizationKeyID TitleKeyID => LocalizationKeyID.CampFireMenu_Name;
    /// <summary>
    /// The base reads both the slot purchase offer and the boost offer from these settings.
    /// </summary>
    protected override WorkshopRemoteSettings Settings => RemoteSettingsModel.CampFireRemoteSettings;
    protected override LocalizationKeyID SetOnKeyID => LocalizationKeyID.CampFireMenu_SetFireBtn;
    protected override LocalizationKeyID TurnOffKeyID => LocalizationKeyID.CampFireMenu_TurnOffBtn;
    protected override LocalizationKeyID BoostKeyID => LocalizationKeyID.CampFireMenu_BoostBtn;

    // The campfire's screen alone redraws every cell after a drag, taken or refused.
    public override void OnDragEndedOnCell() => UpdateCells();
}
