/*
 * Holds the rating popup's texts and button, and passes its close and rate presses on as events
 * for a controller to handle.
 */
namespace Bonetide.Game;

/// <summary>Asks for a rating.</summary>
public sealed class RateMeView : ViewBase
{
    public event Action? OnClose;
    public event Action? OnRatePressed;

    public Label UpdateRateText { get; set; } = null!;
    public Label UpdateRateButtonText { get; set; } = null!;
    public Button UpdateButton { get; set; } = null!;

    public void Close() => OnClose?.Invoke();

    public void ActionRateMe() => OnRatePressed?.Invoke();
}
