namespace Bonetide.Game;

/// <summary>A step that hangs on the frame hub while it runs, and never more than once.</summary>
public sealed class FrameProcess(GameUpdateModel hub, Action<float> tick)
{
    public bool IsRunning { get; private set; }

    public void Begin() => RunIf(true);

    public void End() => RunIf(false);

    /// <summary>Begins or ends the process so that it runs exactly when the condition holds.</summary>
    public void RunIf(bool condition)
    {
        if (IsRunning == condition)
            return;
        IsRunning = condition;
        if (condition)
            hub.OnUpdate += Step;
        else
            hub.OnUpdate -= Step;
    }

    // The hub still calls a listener that an earlier one removed in the same frame.
    private void Step()
    {
        if (IsRunning)
            tick(hub.App.Time.Delta);
    }
}
