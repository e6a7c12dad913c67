namespace Bonetide.Game;

/// <summary>The HUD button of the developer panel.</summary>
public sealed class DebugTimeInteractView : ViewBase
{
    public event Action? OnSwitchVisible;

    public void SwitchVisible() => OnSwitchVisible?.Invoke();
}
