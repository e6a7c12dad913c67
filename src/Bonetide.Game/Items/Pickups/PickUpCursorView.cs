namespace Bonetide.Game;

/// <summary>The button that picks an item up, with the time that a dropped bag has left.</summary>
public sealed class PickUpCursorView : CursorView
{
    public Image AmountImage { get; set; } = null!;
    public Label TimerText { get; set; } = null!;
    public Widget TimerTextObject { get; set; } = null!;

    public void SetFillAmount(float amount) => AmountImage.FillAmount = amount;

    public void SetTimerText(string text) => TimerText.Text = text;

    public void SetTimerVisible(bool isVisible) => AmountImage.Visible = TimerTextObject.Visible = isVisible;
}
