namespace Bonetide.Game;

/// <summary>One of the first items of a tomb, with its count when there is more than one.</summary>
public sealed class TombItemCellView : ViewBase
{
    public Image ItemIcon { get; set; } = null!;
    public Label CountItemsText { get; set; } = null!;
    public Widget CountItemsObject { get; set; } = null!;

    public void SetIsVisible(bool isVisible) => Object.Require<Widget>().Visible = isVisible;

    public void SetIsVisibleCount(bool isVisible) => CountItemsObject.Visible = isVisible;

    public void SetTextCountItems(string text) => CountItemsText.Text = text;

    public void SetImageItem(Sprite? sprite) => ItemIcon.Sprite = sprite;
}
