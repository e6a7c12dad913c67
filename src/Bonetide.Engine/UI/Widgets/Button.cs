namespace Bonetide.Engine;

/// <summary>A control that is clicked.</summary>
public sealed class Button : Control
{
    public Button()
    {
        PressedScale = 0.96f;
        Click += _ => Clicked?.Invoke();
    }

    public event Action? Clicked;
}
