namespace Bonetide.Engine;

/// <summary>The calls that the engine makes on a component.</summary>
internal enum Callback
{
    Awake,
    Enable,
    FirstFrame,
    FixedStep,
    FrameStep,
    LateStep,
    Disable,
    Destroy,
    FocusGained,
    FocusLost,
    Paused,
    Resumed,
    Quit,
}
