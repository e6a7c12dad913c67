/*
 * Supplies the shared station screen with the furnace's selection, texts and offers, and changes
 * two of its rules: how items are used and when a count is drawn.
 */
namespace Bonetide.Game;

/// <summary>Runs the furnace's screen, where food is eaten at once and every stackable item shows its count.</summary>
public sealed class FurnaceViewController : StationScreenController<FurnaceView>
{
    [Inject]
    public FurnaceViewModel FurnaceViewModel { get; private set; } = null!;

    protected override ItemScreenViewModel ViewModel => FurnaceViewModel;
    protected override LocalizationKeyID TitleKeyID => LocalizationKeyID.FurnaceMenu_Name;
    protected override WorkshopRemoteSettings Settings => RemoteSettingsModel.FurnaceRemoteSettings;
    protected override LocalizationKeyID SetOnKeyID => LocalizationKeyID.FurnaceMenu_SetFireBtn;
    protected override LocalizationKeyID TurnOffKeyID => LocalizationKeyID.FurnaceMenu_TurnOffBtn;
    protected override LocalizationKeyID BoostKeyID => LocalizationKeyID.FurnaceMenu_BoostBtn;
    protected override bool UsesAtOnce => true;

    /// <summary>
    /// With isInUse set, a count of 1 still shows and 0 does not; without it even 0 shows. An item
    /// that cannot stack shows none.
    /// </summary>
    protected override bool ShowsCount(SavableItem item, bool isInUse) =>
        item.IsCanStackable && (!isInUse || item.Count >= 1);
}
