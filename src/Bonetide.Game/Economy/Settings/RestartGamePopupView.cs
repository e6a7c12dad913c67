/*
 * Turns button presses into events and holds the labels, deciding nothing itself:
 * SettingsViewController answers the events, and RestartGamePopupViewController fills in the
 * texts.
 */
namespace Bonetide.Game;

/// <summary>Asks whether the game is really to be reset.</summary>
public sealed class RestartGamePopupView : ViewBase
{
    public event Action? OnApply;
    public event Action? OnClose;

    public Label TitleText { get; set; } = null!;
    public Label DescriptionText { get; set; } = null!;
    public Label OkButtonText { get; set; } = null!;
    public Label BackButtonText { get; set; } = null!;

    public void ActionApply() => OnApply?.Invoke();

    public void ActionClose() => OnClose?.Invoke();
}
