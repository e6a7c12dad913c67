namespace Bonetide.Game;

/// <summary>Opens the popup of the aimed tomb.</summary>
public sealed class TombCursorViewController : CursorViewController<TombCursorView>
{
    [Inject]
    public ViewsSystem ViewsSystem { get; private set; } = null!;

    protected override void OnDownHandler() => ViewsSystem.Show(ViewConfigID.TombPopup);
}
