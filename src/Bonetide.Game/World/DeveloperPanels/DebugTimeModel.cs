namespace Bonetide.Game;

/// <summary>Whether the developer panel's god mode is on.</summary>
public sealed class DebugTimeModel : Component
{
    public event Action? OnChangeIsGodMode;

    public bool IsGodMode { get; private set; }

    public void SetIsGodMode(bool isGodMode)
    {
        if (IsGodMode == isGodMode)
            return;
        IsGodMode = isGodMode;
        OnChangeIsGodMode?.Invoke();
    }
}
