namespace Bonetide.Game;

/// <summary>A toast that also shows how many.</summary>
public abstract class CountToastView : ToastView
{
    public Label CountText { get; set; } = null!;
    public Widget CountObject { get; set; } = null!;
    public Widget FloatingTextAnchor { get; set; } = null!;

    /// <summary>On the screen, in pixels.</summary>
    public Vector2 PositionFloatingText => FloatingTextAnchor.ScreenRect.Center;

    public void SetCountText(string text) => CountText.Text = text;

    public void SetIsVisibleCount(bool isVisible) => CountObject.Visible = isVisible;
}
