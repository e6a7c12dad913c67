/*
 * Passes progress, text and opacity on to the widgets; the three properties start as null, so they
 * must be assigned before the setters run.
 */
namespace Bonetide.Game;

/// <summary>The loading screen.</summary>
public sealed class StartupView : ViewBase
{
    public Slider LoadingSlider { get; set; } = null!;
    public Label SliderText { get; set; } = null!;
    public Widget CanvasGroup { get; set; } = null!;

    public void SetSliderValue(float value) => LoadingSlider.Value = value;

    public void SetSliderText(string text) => SliderText.Text = text;

    public void SetAlpha(float alpha) => CanvasGroup.Alpha = alpha;
}
