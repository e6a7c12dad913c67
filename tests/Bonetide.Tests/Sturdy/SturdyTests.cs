namespace Bonetide.Tests;

/// <summary>Brief forms of the long runs of <c>./dev.sh sturdy</c>, with the same code.</summary>
public sealed class SturdyTests
{
    [Fact]
    public void Random_keys_clicks_and_drags_with_relaunches_leave_a_way_back_to_running_time()
    {
        var figures = FuzzRun.Run(firstSeed: 100, seeds: 2, days: 0.6, TextWriter.Null);
        Assert.All(figures, seed => Assert.True(seed.Days >= 0.6 && seed.Relaunches > 0, seed.ToString()));
    }
}
