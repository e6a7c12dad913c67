/*
 * Holds one flag and raises its event on a real change, after the new value is stored, so handlers
 * read the new state and a repeated HideDebug does nothing.
 */
namespace Bonetide.Game;

/// <summary>Whether the developer panel is wanted.</summary>
public sealed class DebugTimeInteractViewModel : Component
{
    public event Action? OnChangeIsCanVisibleDebug;

    public bool IsCanVisibleDebug
    {
        get;
        private set
        {
            if (field == value)
                return;
            field = value;
            OnChangeIsCanVisibleDebug?.Invoke();
        }
    }

    public void ShowDebug() => IsCanVisibleDebug = true;

    public void HideDebug() => IsCanVisibleDebug = false;
}
