namespace Bonetide.Engine;

/// <summary>What a routine yields to sleep for a while; yielding null waits one frame, an enumerator runs nested.</summary>
public sealed class Wait
{
    private Wait() { }

    internal float Duration { get; private init; }
    internal bool IsRealTime { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsRealTime = true };

    public static IEnumerator Until(Func<bool> condition)
    {
        while (!condition())
            yield return null;
    }
}
