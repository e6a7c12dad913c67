using static Bonetide.Content.HandRig;

namespace Bonetide.Content;

/// <summary>The motions that all objects in hand have in common.</summary>
internal static class HandClips
{
    /// <summary>Idling, drawing and holstering, for an object to add its attacks to.</summary>
    /// <param name="tidy">Adds to each clip what puts right an attack that was cut short, such as a flash left on.</param>
    public static AnimationGraph Carrying(Func<AnimationClip, AnimationClip>? tidy = null)
    {
        tidy ??= clip => clip;
        var idle = new AnimationClip(4, loop: true).Bob(Swing, y: 0.002f).Swing(Swing, pitch: 0.35f, phase: 0.2f);
        var draw = new AnimationClip(0.4f)
            .Move(Swing, (0, 0.1f, -0.45f, -0.15f), (0.7f, 0, 0.012f, 0), (1, 0, 0, 0))
            .Turn(Swing, (0, 55, 0, -20), (0.75f, -4, 0, 2), (1, 0, 0, 0));
        var holster = new AnimationClip(0.25f)
            .Move(Swing, (0, 0, 0, 0), (1, 0.1f, -0.6f, -0.15f))
            .Turn(Swing, (0, 0, 0, 0), (1, 55, 0, -20));
        return new AnimationGraph(fade: 0.08f)
            .State("Idle", tidy(idle), fade: 0.2f)
            .Triggered("Draw", tidy(draw), then: "Idle", speed: "Draw Speed", fade: 0)
            .Triggered("Holster", tidy(holster), speed: "Holster Speed", final: true);
    }
}
