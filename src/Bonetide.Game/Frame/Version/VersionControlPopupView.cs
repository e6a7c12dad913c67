/*
 * Holds three labels that VersionControlViewController fills with localized text, and passes a
 * press of the update button on as OnUpdatePressed, which that controller ties to App.Quit while
 * the popup is shown.
 */
namespace Bonetide.Game;

/// <summary>Tells the player that this version can no longer be played.</summary>
public sealed class VersionControlPopupView : ViewBase
{
    public event Action? OnUpdatePressed;

    public Label NewVersionText { get; set; } = null!;
    public Label MessageText { get; set; } = null!;
    public Label UpdateButtonText { get; set; } = null!;

    public void SetTextVersion(string text) => NewVersionText.Text = text;

    public void SetTextMesssage(string text) => MessageText.Text = text;

    public void SetTextUpdateButton(string text) => UpdateButtonText.Text = text;

    public void PressUpdate() => OnUpdatePressed?.Invoke();
}
