/*
 * Turns one slider position into two counts that add up to the stack. SetCountItems must run
 * before the counts are read, since the right one is worked out from Slider.Max.
 */
namespace Bonetide.Game;

/// <summary>A slider that divides a stack into the part that stays and the part that moves.</summary>
public sealed class DividePopupView : ViewBase
{
    public event Action? OnApply;
    public event Action? OnClose;

    public Label CountLeft { get; set; } = null!;
    public Label CountRigth { get; set; } = null!;
    public Image IconLeft { get; set; } = null!;
    public Image IconRigth { get; set; } = null!;
    public Slider Slider { get; set; } = null!;

    public int ValueLeft => (int)Slider.Value;
    /// <summary>
    /// Max holds the count less one, so adding 1 restores the stack: 7 items give a Max of 6, and 3
    /// staying leave 4 to move.
    /// </summary>
    public int ValueRigth => (int)Slider.Max + 1 - ValueLeft;

    public void SetCountItems(int count) => Slider.Max = count - 1;

    public void SetValue(int staying) => Slider.Value = staying;

    public void SetIconItem(Sprite? icon) => IconLeft.Sprite = IconRigth.Sprite = icon;

    public void ValueChange() => (CountLeft.Text, CountRigth.Text) = ($"{ValueLeft}", $"{ValueRigth}");

    public void Apply() => OnApply?.Invoke();

    public void Close() => OnClose?.Invoke();
}
