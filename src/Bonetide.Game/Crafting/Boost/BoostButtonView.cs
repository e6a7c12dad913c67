namespace Bonetide.Game;

/// <summary>What both variants of the boost button share: a caption over a face that drains while the boost runs.</summary>
public abstract class BoostButtonView : ViewBase
{
    public event Action? OnClick;

    public Label TextFront { get; set; } = null!;
    public Label TextBack { get; set; } = null!;
    public Image MaskImage { get; set; } = null!;
    public Slider Slider { get; set; } = null!;
    public Button Button { get; set; } = null!;
    public Widget HandlerObject { get; set; } = null!;

    public void SetText(string text) => TextFront.Text = TextBack.Text = text;

    public void SetFillAmount(float amount) => MaskImage.FillAmount = Slider.Value = amount;

    public void SetIsInteractable(bool isInteractable) => Button.Interactable = isInteractable;

    public void SetIsVisibleHandler(bool isVisible) => HandlerObject.Visible = isVisible;

    public void ActionClick() => OnClick?.Invoke();
}
