namespace Bonetide.Game;

/// <summary>One ability's line on an information panel.</summary>
public sealed class AbilityView : ViewBase
{
    public Image Icon { get; set; } = null!;
    public Label Description { get; set; } = null!;

    public void Set(Sprite? icon, string text) =>
        (Icon.Visible, Icon.Sprite, Description.Text) = (icon is not null, icon, text);
}
