namespace Bonetide.Game;

/// <summary>The popup that says there is no room to save.</summary>
public sealed class NoSpaceForSavePopupView : ViewBase
{
    public event Action? OnBack;

    public Label MessageText { get; set; } = null!;
    public Label BackButtonText { get; set; } = null!;

    public void Back() => OnBack?.Invoke();
}
