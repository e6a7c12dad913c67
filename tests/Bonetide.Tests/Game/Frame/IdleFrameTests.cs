namespace Bonetide.Tests;

public class IdleFrameTests
{
    // The garbage collector's pauses show as hitches, so a frame that changes nothing must not feed it.
    [Fact]
    public void APausedFrameAllocatesNothing()
    {
        using var game = Play.NewGame().WaitUntilPlayable();
        game.Get<GameTimeModel>().ScaleSaveAndStop();
        game.Step(120);

        Assert.Equal(0, Allocations.Least(() => game.Step(60)));
    }
}
