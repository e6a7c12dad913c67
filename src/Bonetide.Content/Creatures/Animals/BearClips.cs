/*
 * Defines the bear's one shared animation graph: a Move state blended by Speed from breathing
 * through walking to galloping, and states started by triggers for foraging, roaring, attacks,
 * hits and death. Shared motions come from AnimalClips, and Reared and Arms add the tracks for
 * standing up. The trigger names and the bear's joint names, Jaw among them, must match those used
 * here.
 */
namespace Bonetide.Content;

/// <summary>The bear's motions, on four legs and on two.</summary>
public static class BearClips
{
    /// <summary>
    /// Used by both flinches, so a hit takes the same time on four legs and on two.
    /// </summary>
    public const float FlinchSeconds = 0.5f;
    /// <summary>
    /// The trunk is fully raised from 0.25 to 0.8 of this, which is 0.5 to 1.6 seconds.
    /// </summary>
    public const float RoarSeconds = 2;

    /// <summary>
    /// Damage is dealt by events inside the clips, so retiming a clip moves its blow. Maul strikes
    /// at 0.58 of 1.6 seconds, about 0.93, just before its 0.4 m lunge is complete; Attack strikes
    /// at 0.48 of 1.2, about 0.58, while the right paw sweeps across. ReceiveHitReared starts at a
    /// share of 0.9, so it suits a bear that is already up.
    /// </summary>
    public static AnimationGraph Graph { get; } =
        new AnimationGraph(fade: 0.22f)
            .Blend(
                "Move",
                "Speed",
                (0, AnimalClips.Breathe()),
                (0.2f, AnimalClips.Walk(1.05f)),
                (1, AnimalClips.Gallop(0.55f).Hold("Jaw", pitch: 18))
            )
            .OnTrigger("Move", "Move")
            .Triggered("Forage", AnimalClips.Forage())
            .Triggered("Look", AnimalClips.LookAround())
            .Triggered(
                "Roar",
                Reared(new AnimationClip(RoarSeconds), (0, 0), (0.25f, 1), (0.8f, 1), (1, 0))
                    .Turn(
                        "Head",
                        (0, 0, 0, 0),
                        (0.25f, 45, 0, 0),
                        (0.45f, 58, 12, 14),
                        (0.65f, 58, -12, -14),
                        (0.8f, 50, 0, 0),
                        (1, 0, 0, 0)
                    )
                    .Pitch("Jaw", (0.15f, 0), (0.3f, 40), (0.75f, 40), (0.9f, 0))
                    .Arms((0, 0, 0), (0.3f, -15, 38), (0.75f, -5, 30), (1, 0, 0))
            )
            .Triggered(
                "Maul",
                Reared(new AnimationClip(1.6f), (0, 0), (0.3f, 1), (0.45f, 1), (0.62f, 0.15f), (0.8f, 0))
                    .Move(AnimalBody.Whole, (0.4f, 0, 0, 0), (0.62f, 0, 0, 0.4f), (1, 0, 0, 0))
                    .Pitch("Head", (0, 0), (0.35f, 55), (0.62f, 5), (1, 0))
                    .Pitch("Jaw", (0, 0), (0.35f, 38), (0.6f, 38), (0.7f, 0))
                    .Arms((0, 0, 0), (0.42f, -70, 28), (0.62f, -45, -8), (0.85f, 0, 0))
                    .Event<Hit>(0.58f, hit => hit.OnAnimationDamage())
            )
            .Triggered(
                "Attack",
                Reared(new AnimationClip(1.2f), (0, 0), (0.35f, 0.35f), (0.55f, 0.2f), (0.85f, 0))
                    .Turn(AnimalBody.Whole, (0, 0, 0, 0), (0.35f, 0, 14, 0), (0.55f, 0, -16, 0), (1, 0, 0, 0))
                    .Turn("ForeR", (0, 0, 0, 0), (0.35f, -70, 55, 20), (0.52f, -80, -35, 0), (1, 0, 0, 0))
                    .Pitch("Jaw", (0, 0), (0.35f, 30), (0.8f, 0))
                    .Event<Hit>(0.48f, hit => hit.OnAnimationDamage())
            )
            .Triggered("ReceiveHit", AnimalClips.Flinch(FlinchSeconds))
            .Triggered(
                "ReceiveHitReared",
                Reared(new AnimationClip(FlinchSeconds), (0, 0.9f), (0.3f, 1.1f), (1, 0.5f))
                    .Turn("Head", (0, 40, 0, 0), (0.3f, 15, 25, 0), (1, 25, 0, 0))
            )
            .Triggered(
                "Death",
                AnimalClips.Fall(1.4f, 0.82f, 0.45f).WithLimpLegs().Pitch("Jaw", (0, 0), (0.3f, 35), (1, 14)),
                final: true
            );

    /// <summary>Raises the trunk about the hips by a share of its full rise, while the hind legs stay upright.</summary>
    private static AnimationClip Reared(AnimationClip clip, params (float Time, float Share)[] keys)
    {
        // The hind legs are children of Body, so equal and opposite pitches cancel: a share of
        // 0.35 gives -23.8 for the trunk and 23.8 for the legs.
        return clip.Pitch("Body", Keys(-68)).Pitch("HindL", Keys(68)).Pitch("HindR", Keys(68));

        (float, float)[] Keys(float degrees) => [.. keys.Select(key => (key.Time, key.Share * degrees))];
    }

    /// <summary>
    /// Spread is negated for the left leg to mirror the right: 28 opens both outwards, and -8
    /// brings both inwards.
    /// </summary>
    private static AnimationClip Arms(this AnimationClip clip, params (float Time, float Pitch, float Spread)[] keys) =>
        clip.Turn("ForeR", [.. keys.Select(key => (key.Time, key.Pitch, 0f, key.Spread))])
            .Turn("ForeL", [.. keys.Select(key => (key.Time, key.Pitch, 0f, -key.Spread))]);
}
