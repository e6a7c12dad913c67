namespace Bonetide.Game;

/// <summary>Places the previewed piece on a release, and pays for every placement made while it is shown.</summary>
public sealed class PlaceButtonViewController : ActionButtonViewController<PlaceButtonView>
{
    [Inject]
    public PlacementModel PlacementModel { get; private set; } = null!;

    protected override void Show()
    {
        base.Show();
        PlayerEventHandler.PlaceObject.AddListener(OnPlaced);
    }

    protected override void Hide()
    {
        base.Hide();
        PlayerEventHandler.PlaceObject.RemoveListener(OnPlaced);
    }

    protected override void OnPointerDown() => SetLit(true);

    protected override void OnPointerUp() => PlayerEventHandler.PlaceObject.Try();

    private void OnPlaced()
    {
        PlacementModel.SpendEquippedItem();
        SetLit(false);
    }
}
