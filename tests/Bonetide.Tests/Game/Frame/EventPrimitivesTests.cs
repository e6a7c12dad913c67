/*
 * Checks two small building blocks by themselves, without a game: an Activity that starts only if
 * its tryers agree, and a ChangedValue that raises an event when it is set.
 */
namespace Bonetide.Tests;

public sealed class EventPrimitivesTests
{
    [Fact]
    public void AnActivityNeedsApproversAndStopsAskingAtTheFirstRefusal()
    {
        var (warnings, allowed, asked) = (0, false, 0);
        var activity = new Activity(_ => warnings++);
        Assert.False(activity.TryStart());
        activity.AddStartTryer(() => allowed);
        // This tryer would agree and counts its calls, so 0 proves that the refusal before it
        // ended the asking.
        activity.AddStartTryer(() => ++asked > 0);
        Assert.False(activity.TryStart());
        Assert.Equal((1, 0), (warnings, asked));
        allowed = true;
        Assert.True(activity.TryStart());
        Assert.False(activity.TryStop());
    }

    [Fact]
    public void AValueAnnouncesChangesAndEveryEmptying()
    {
        var value = new ChangedValue<string?>("a");
        var raised = new List<string?>();
        value.OnChange += () => raised.Add(value.Value);
        foreach (var next in new[] { "a", "b", null, null })
            value.Set(next);
        // Setting "a" over "a" is silent, while the second null is announced although nothing
        // changed.
        Assert.Equal(["b", null, null], raised);
    }
}
