/*
 * Holds the run state and the run toggle, and tells listeners about changes. The Run methods store
 * the value and then raise an event, while the property setters store it without raising one.
 */
namespace Bonetide.Game;

/// <summary>Whether the player runs now, and whether the run button asks to keep running; neither is saved.</summary>
public sealed class PlayerRunModel : Component
{
    private readonly Data _data = new();

    public event Action? OnChangeIsRun;
    public event Action? OnChangeIsRunToggle;

    public bool IsRun
    {
        get => _data.IsRun;
        set => _data.SetIsRun(value);
    }
    public bool IsRunToggle
    {
        get => _data.IsRunToggle;
        set => _data.SetIsRunToggle(value);
    }

    public void RunStart() => ChangeRun(true);

    public void RunStop() => ChangeRun(false);

    public void RunToggleActive() => ChangeToggle(true);

    public void RunTogglePassive() => ChangeToggle(false);

    private void ChangeRun(bool isRun)
    {
        // Callers may ask on every frame; only a real change reaches the listeners.
        if (IsRun == isRun)
            return;
        // Stored before the event, because listeners read IsRun to learn which way it went.
        IsRun = isRun;
        OnChangeIsRun?.Invoke();
    }

    private void ChangeToggle(bool isOn)
    {
        // Unlike ChangeRun, this raises its event even when the value stays the same.
        IsRunToggle = isOn;
        OnChangeIsRunToggle?.Invoke();
    }

    public sealed class Data : DataBase
    {
        public bool IsRun;
        public bool IsRunToggle;

        public void SetIsRun(bool value)
        {
            IsRun = value;
            ChangeData();
        }

        public void SetIsRunToggle(bool value)
        {
            IsRunToggle = value;
            ChangeData();
        }
    }
}
