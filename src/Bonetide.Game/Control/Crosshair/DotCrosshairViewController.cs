namespace Bonetide.Game;

/// <summary>Lights the dot up while it is on something that can be hurt.</summary>
public sealed class DotCrosshairViewController : ViewControllerBase<DotCrosshairView>
{
    [Inject]
    public PlayerEventHandler PlayerEventHandler { get; private set; } = null!;

    protected override void Show()
    {
        PlayerEventHandler.RaycastData.OnChange += UpdateColor;
        UpdateColor();
    }

    protected override void Hide() => PlayerEventHandler.RaycastData.OnChange -= UpdateColor;

    private void UpdateColor() =>
        View.SetColorCrosshair(
            PlayerEventHandler.RaycastData.Value?.Object.Get<HitBox>() is null ? View.PassiveColor : View.ActiveColor
        );
}
