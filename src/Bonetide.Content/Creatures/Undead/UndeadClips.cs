using System.Collections.Concurrent;

namespace Bonetide.Content;

/// <summary>The motions of the undead, on the joints that skeletons and zombies share.</summary>
public static class UndeadClips
{
    public const float RiseSeconds = 1.4f;
    public const float FlinchSeconds = 0.4f;

    /// <summary>The share of an attack at which the blow lands.</summary>
    private const float BlowAt = 0.55f;

    // A clip binds to the joints of whoever plays it, so the skeletons of one attack speed share one graph
    // rather than make it anew for each that rises in a fight.
    private static readonly ConcurrentDictionary<float, AnimationGraph> Skeletons = new();

    /// <summary>A skeleton claws its way out of the ground, and then stands, walks, runs, strikes and reels.</summary>
    public static AnimationGraph Skeleton(float attackSeconds) => Skeletons.GetOrAdd(attackSeconds, NewSkeleton);

    private static AnimationGraph NewSkeleton(float attackSeconds) =>
        new AnimationGraph(fade: 0.15f)
            .State("Rise", Rise(), then: "Move")
            .Blend("Move", "Speed", (0, Sway(reach: false)), (0.3f, Stride(1.05f, 26, 0)), (1, Stride(0.6f, 42, 12)))
            .OnTrigger("Move", "Move")
            .Triggered("Attack", Strike(attackSeconds), then: "Move")
            .Triggered("ReceiveHit", Flinch(), then: "Move");

    /// <summary>A zombie gropes ahead with both arms, and falls on its back when it dies.</summary>
    public static AnimationGraph Zombie(float attackSeconds) =>
        new AnimationGraph(fade: 0.2f)
            .Blend(
                "Move",
                "Speed",
                (0, Sway(reach: true)),
                (0.3f, Stride(1.3f, 20, 6, reach: true)),
                (1, Stride(0.8f, 34, 16, reach: true))
            )
            .OnTrigger("Move", "Move")
            .Triggered("Idle", Sway(reach: true).Swing("Hips", roll: 3), then: "Move")
            .Triggered("Attack", Strike(attackSeconds), then: "Move")
            .Triggered("ReceiveHit", Flinch(), then: "Move")
            .Triggered("Death", Topple(), final: true);

    private static AnimationClip Sway(bool reach) =>
        Arms(
            new AnimationClip(2.8f, loop: true)
                .Swing("Chest", pitch: 2.5f, roll: 2)
                .Swing("Skull", yaw: 9, pitch: 4, phase: 0.3f)
                .Hold("ForearmR", pitch: -12)
                .Hold("ForearmL", pitch: -12),
            reach,
            swing: 4
        );

    /// <param name="lean">Degrees by which the chest leans into the stride.</param>
    private static AnimationClip Stride(float seconds, float degrees, float lean, bool reach = false) =>
        Arms(
            new AnimationClip(seconds, loop: true)
                .Swing("ThighR", pitch: degrees, phase: 0)
                .Swing("ThighL", pitch: degrees, phase: 0.5f)
                .Swing("ShinR", pitch: degrees * 0.6f, phase: 0.75f)
                .Swing("ShinL", pitch: degrees * 0.6f, phase: 0.25f)
                .Hold("ForearmR", pitch: -25)
                .Hold("ForearmL", pitch: -25)
                .Swing("Hips", yaw: 6)
                .Turn("Chest", (0, lean, -8, 0), (0.5f, lean, 8, 0), (1, lean, -8, 0))
                .Bob(AnimalBody.Whole, y: 0.035f, cycles: 2),
            reach,
            swing: degrees * 0.8f
        );

    /// <summary>Arms that swing with the stride, or that grope ahead.</summary>
    private static AnimationClip Arms(AnimationClip clip, bool reach, float swing) =>
        reach
            ? clip.Hold("ArmR", pitch: -80, roll: 6).Hold("ArmL", pitch: -75, roll: -6)
            : clip.Swing("ArmR", pitch: swing, phase: 0.5f).Swing("ArmL", pitch: swing);

    private static AnimationClip Rise() =>
        new AnimationClip(RiseSeconds)
            .Move(AnimalBody.Whole, (0, 0, -1.5f, 0), (0.75f, 0, -0.15f, 0), (1, 0, 0, 0))
            .Pitch("Chest", (0, 35), (0.7f, 25), (1, 0))
            .Pitch("ArmR", (0, -160), (0.3f, -120), (0.55f, -150), (1, 0))
            .Pitch("ArmL", (0, -150), (0.4f, -160), (0.65f, -110), (1, 0))
            .Pitch("Skull", (0, -30), (0.8f, 10), (1, 0));

    private static AnimationClip Strike(float seconds) =>
        new AnimationClip(seconds)
            .Turn("ArmR", (0, 0, 0, 0), (0.35f, -165, 0, 10), (BlowAt, -40, 0, -6), (0.8f, -30, 0, 0), (1, 0, 0, 0))
            .Pitch("ForearmR", (0, 0), (0.35f, -40), (BlowAt, -10), (1, 0))
            .Turn("Chest", (0, 0, 0, 0), (0.35f, -8, 20, 0), (BlowAt, 18, -16, 0), (1, 0, 0, 0))
            .Pitch("ArmL", (0, 0), (0.35f, -30), (BlowAt, 20), (1, 0))
            .Move(AnimalBody.Whole, (0, 0, 0, 0), (0.35f, 0, 0, -0.05f), (BlowAt, 0, 0, 0.18f), (1, 0, 0, 0))
            .Event<Hit>(BlowAt, hit => hit.OnAnimationDamage());

    private static AnimationClip Flinch() =>
        new AnimationClip(FlinchSeconds)
            .Pitch("Chest", (0, 0), (0.3f, -18), (1, 0))
            .Turn("Skull", (0, 0, 0, 0), (0.3f, -25, 15, 10), (1, 0, 0, 0))
            .Pitch("ArmR", (0, 0), (0.3f, -40), (1, 0))
            .Pitch("ArmL", (0, 0), (0.3f, -50), (1, 0))
            .Move(AnimalBody.Whole, (0, 0, 0, 0), (0.3f, 0, 0, -0.15f), (1, 0, 0, 0));

    private static AnimationClip Topple() =>
        new AnimationClip(1.1f)
            .Pitch(AnimalBody.Whole, (0, 0), (0.25f, -8), (0.75f, -88), (0.85f, -82), (1, -86))
            .Move(AnimalBody.Whole, (0, 0, 0, 0), (0.75f, 0, 0.12f, -0.2f), (1, 0, 0.12f, -0.2f))
            .Pitch("ArmR", (0, -80), (0.6f, -150), (1, -170))
            .Pitch("ArmL", (0, -75), (0.6f, -140), (1, -165))
            .Pitch("ThighR", (0, 0), (1, -25));
}
