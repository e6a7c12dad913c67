namespace Bonetide.Tests;

/// <summary>Lets a held file go after a while, on a thread of its own.</summary>
/// <remarks>
/// Not on the pool: beside the other tests its threads can all be busy for longer than a start waits, and a file
/// meant to be held for a moment would then be held for good.
/// </remarks>
public static class Later
{
    public static void Run(TimeSpan after, Action action) =>
        new Thread(() =>
        {
            Thread.Sleep(after);
            action();
        })
        {
            IsBackground = true,
        }.Start();
}
