namespace Bonetide.Game;

/// <summary>A shared count of seconds, which runs only when something ticks it.</summary>
public class TimerBase : ParametrBase
{
    public float Passed { get; private set; }

    public void Tick(float time) => Passed += time;

    public void ResetTimer() => Passed = 0;
}
