namespace Bonetide.Game;

/// <summary>A card with an icon and a line of text.</summary>
public sealed class ObjectiveInfoView : NotificationCardView
{
    public Image Icon { get; set; } = null!;
    public Image Background { get; set; } = null!;

    public void SetIcon(Sprite? icon)
    {
        Icon.Sprite = icon;
        Background.Visible = icon is not null;
    }
}
