/*
 * Guards the count with three flags: one may start only when there are changes, none is running
 * and the button is not pulsing. It counts nothing itself but raises events for a listener, which
 * reports back through ApplyChanges.
 */
namespace Bonetide.Game;

/// <summary>Decides when the craft button pulses and when its badge is counted anew.</summary>
public sealed class CraftInteractViewModel : Component
{
    public event Action? OnStartCalculate;
    public event Action? OnStopCalculate;
    public event Action? OnStartPulse;
    public event Action? OnStopPulse;
    public event Action<int>? OnChangeGear;

    public bool IsHasChanges { get; private set; }
    public bool IsCalculateProcess { get; private set; }
    public bool IsPulse { get; private set; }

    public void StartCalculateProcess()
    {
        if (!IsHasChanges || IsCalculateProcess || IsPulse)
            return;
        IsCalculateProcess = true;
        OnStartCalculate?.Invoke();
    }

    public void StopCalculateProcess()
    {
        if (!IsCalculateProcess)
            return;
        // The flag falls before the event, so a listener that calls back in finds the count
        // already stopped.
        IsCalculateProcess = false;
        OnStopCalculate?.Invoke();
    }

    /// <summary>Starts the count over.</summary>
    public void ChangeResourceCount()
    {
        IsHasChanges = true;
        StopCalculateProcess();
        StartCalculateProcess();
    }

    public void StartPulse()
    {
        IsPulse = true;
        OnStartPulse?.Invoke();
        // IsHasChanges is left alone, so Click can start the count that the pulse held back.
        StopCalculateProcess();
    }

    public void Click()
    {
        if (IsPulse)
        {
            IsPulse = false;
            OnStopPulse?.Invoke();
        }
        StartCalculateProcess();
    }

    public void ApplyChanges(int count)
    {
        IsHasChanges = false;
        StopCalculateProcess();
        // While the button pulses, the number is dropped and the badge stays as it was.
        if (!IsPulse)
            OnChangeGear?.Invoke(count);
    }
}
