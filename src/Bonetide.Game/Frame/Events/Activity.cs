/*
 * Holds an on/off flag whose changes are put to a vote. TryStart and TryStop ask their tryers and,
 * if all agree, go through ForceStart or ForceStop, which set the flag and raise the event.
 * Calling a Force method directly skips the vote, and writing Active itself raises neither event.
 */
namespace Bonetide.Game;

/// <summary>A state that starts and stops only with the consent of all its approvers.</summary>
/// <param name="warn">Receives the warning about a start that nobody can approve.</param>
public sealed class Activity(Action<string> warn)
{
    private TryerDelegate? _startTryers;
    private TryerDelegate? _stopTryers;

    public event Action? OnStart;
    public event Action? OnStop;

    public bool Active { get; set; }

    public void AddStartTryer(TryerDelegate tryer) => _startTryers += tryer;

    public void AddStopTryer(TryerDelegate tryer) => _stopTryers += tryer;

    public void AddStartListener(Action listener) => OnStart += listener;

    public void RemoveStartListener(Action listener) => OnStart -= listener;

    public void AddStopListener(Action listener) => OnStop += listener;

    public void RemoveStopListener(Action listener) => OnStop -= listener;

    public bool TryStart()
    {
        if (Active)
            return false;
        if (_startTryers is null)
            warn(
                "[Activity] - You tried to start an activity which has no tryer (if no one checks if the activity can start, it won't start)."
            );
        if (!AllApprove(_startTryers))
            return false;
        ForceStart();
        return true;
    }

    public bool TryStop()
    {
        if (!Active || !AllApprove(_stopTryers))
            return false;
        ForceStop();
        return true;
    }

    public void ForceStart()
    {
        if (Active)
            return;
        // The flag changes before the event, so a listener sees the new state and a nested
        // ForceStart does nothing.
        Active = true;
        OnStart?.Invoke();
    }

    public void ForceStop()
    {
        if (!Active)
            return;
        Active = false;
        OnStop?.Invoke();
    }

    private static bool AllApprove(TryerDelegate? tryers)
    {
        // Each tryer is called on its own, because invoking the combined delegate would return
        // only the last answer.
        foreach (var tryer in Delegate.EnumerateInvocationList(tryers))
        {
            if (!tryer())
                return false;
        }
        // No tryers counts as a refusal, so without a stop tryer TryStop returns false even while
        // active.
        return tryers is not null;
    }
}
