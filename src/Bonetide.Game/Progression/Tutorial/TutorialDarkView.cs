namespace Bonetide.Game;

/// <summary>The dark overlay that shows the controls; a tap anywhere closes it.</summary>
public sealed class TutorialDarkView : ViewBase
{
    public event Action? OnClick;

    public void Click() => OnClick?.Invoke();
}
