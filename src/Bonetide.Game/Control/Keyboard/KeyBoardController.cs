namespace Bonetide.Game;

/// <summary>The keyboard layout that acts on keys directly, and in which a run lasts only while Shift is held.</summary>
public sealed class KeyBoardController : KeyBoardControllerBase
{
    protected override void FrameStep()
    {
        base.FrameStep();
        if (Input.WasReleased(Key.LeftShift))
            Effects.PlayerRunModel.RunStop();
    }

    protected override void Send(PlayerActions action) => Effects.Perform(action);
}
