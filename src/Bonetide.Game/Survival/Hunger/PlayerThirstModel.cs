/*
 * Holds one flag and raises its event only when the value flips, so BeginThirst and EndThirst may
 * be called repeatedly. The flag is stored first because listeners read it back.
 */
namespace Bonetide.Game;

/// <summary>Whether the player's water is draining.</summary>
public sealed class PlayerThirstModel : Component
{
    public bool IsThirstProcess { get; private set; }

    public event Action? OnChangeThirstProcess;

    public void BeginThirst() => SetThirstProcess(true);

    public void EndThirst() => SetThirstProcess(false);

    private void SetThirstProcess(bool value)
    {
        if (IsThirstProcess == value)
            return;
        IsThirstProcess = value;
        OnChangeThirstProcess?.Invoke();
    }
}
