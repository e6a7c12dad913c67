namespace Bonetide.Game;

/// <summary>Opens the shelter popup from the upgrade table.</summary>
public sealed class ShelterCursorUpgradeViewController : CursorViewController<ShelterCursorUpgradeView>
{
    [Inject]
    public ViewsSystem ViewsSystem { get; private set; } = null!;

    protected override void OnDownHandler() => ViewsSystem.Show(ViewConfigID.ShelterPopup);
}
