namespace Bonetide.Game;

/// <summary>Makes the site of the aimed table the active shelter.</summary>
public sealed class ShelterCursorActivateViewController : CursorViewController<ShelterCursorActivateView>
{
    protected override void OnDownHandler() => Aimed.Require<TableUpgradeShelterView>().ShelterModel.Activate();
}
