namespace Bonetide.Game;

/// <summary>One line of a price: the item's icon, and how many the player has of those needed.</summary>
public sealed class ResourceCostView : ViewBase
{
    public Label Text { get; set; } = null!;
    public Image Icon { get; set; } = null!;

    public void SetText(string text) => Text.Text = text;

    public void SetIcon(Sprite? icon) => Icon.Sprite = icon;
}
