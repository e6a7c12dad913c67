namespace Bonetide.Tests;

/// <summary>Measures what a piece of work allocates on the thread that runs it.</summary>
public static class Allocations
{
    /// <summary>The least that the work allocated over a few runs, after a few untimed ones.</summary>
    /// <remarks>
    /// The first runs fill caches and may meet the runtime recompiling hot code. And a collection that another test's
    /// thread sets off in the middle of a run can count this thread's unused allocation buffer as allocated, some
    /// 8 kB at once. Work that really allocates does so in every run, so the least run is the true figure.
    /// </remarks>
    public static long Least(Action work, int runs = 4)
    {
        for (var run = 0; run < 3; run++)
            work();
        var least = long.MaxValue;
        for (var run = 0; run < runs && least > 0; run++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            work();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;
    }
}
