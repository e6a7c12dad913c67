using System.Collections.Concurrent;

namespace Bonetide.Engine;

/// <summary>Starts the folders' disk threads on a thread of its own, which lives as long as the program.</summary>
/// <remarks>
/// A thread takes a good part of a millisecond to start, which a frame cannot spare; the pool, which could start it
/// instead, may have all of its threads busy with other work for seconds, and the disk work would wait for them.
/// </remarks>
internal static class ThreadStarter
{
    private static readonly BlockingCollection<(ThreadStart Body, string Name)> Requests = [];

    private static readonly Lazy<Thread> Starter = new(() =>
    {
        var thread = new Thread(Serve) { IsBackground = true, Name = "Thread starter" };
        thread.Start();
        return thread;
    });

    /// <summary>Starts its own thread now, so that the first request in a frame does not.</summary>
    public static void Prepare() => _ = Starter.Value;

    public static void Start(ThreadStart body, string name)
    {
        Prepare();
        Requests.Add((body, name));
    }

    private static void Serve()
    {
        foreach (var (body, name) in Requests.GetConsumingEnumerable())
            new Thread(body) { IsBackground = true, Name = name }.Start();
    }
}
