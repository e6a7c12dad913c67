namespace Bonetide.Game;

/// <summary>The boost button with a price in gold.</summary>
public sealed class BoostButtonGoldView : BoostButtonView
{
    public Label CountFront { get; set; } = null!;
    public Label CountBack { get; set; } = null!;

    public void SetCount(string text) => CountFront.Text = CountBack.Text = text;
}
