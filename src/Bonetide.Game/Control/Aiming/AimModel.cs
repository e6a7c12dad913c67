namespace Bonetide.Game;

/// <summary>The state of the aim toggle.</summary>
public sealed class AimModel : Component
{
    public event Action? OnChangeAim;

    public bool IsActive { get; private set; }

    public void SetActive(bool isActive)
    {
        IsActive = isActive;
        OnChangeAim?.Invoke();
    }

    /// <summary>Answers the aim button or key: the flag flips whether or not the player can aim.</summary>
    public void Toggle(Activity aim)
    {
        SetActive(!IsActive);
        if (aim.Active)
            aim.ForceStop();
        else
            aim.TryStart();
    }
}
