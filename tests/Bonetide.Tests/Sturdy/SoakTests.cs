namespace Bonetide.Tests;

/// <summary>The brief soak, by itself: its memory figure is the whole process's, which games in other tests would swell.</summary>
[Collection(Alone.Name)]
public sealed class SoakTests
{
    [Fact]
    public void Days_and_resets_do_not_make_objects_listeners_memory_or_files_creep()
    {
        var (samples, creeps) = SoakRun.Run(days: 4, resets: 3, TextWriter.Null);
        Assert.Empty(creeps);
        Assert.Equal(4, samples.Count(sample => sample.IsFresh));
    }
}
