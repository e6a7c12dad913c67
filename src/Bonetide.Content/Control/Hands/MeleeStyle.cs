/*
 * Defines where a melee object is held and how it swings, as a set of ready-made styles. Swings
 * turns three stances into "Hit" and "Miss" clips on top of the common carrying motions, and
 * MeleeTemplates feeds the resulting graph to the weapon's animator. The graphs must stay above
 * the styles that use them, because static members initialise in the order written.
 */
using static Bonetide.Content.HandRig;

namespace Bonetide.Content;

/// <summary>How a kind of melee object is held and swung.</summary>
/// <param name="Grip">Metres from the eye.</param>
/// <param name="Tilt">Degrees.</param>
internal sealed record MeleeStyle(Vector3 Grip, Vector3 Tilt, AnimationGraph Clips, AudioID DrawSound = AudioID.Draw)
{
    /// <summary>The share of a swing at which it lands.</summary>
    private const float Impact = 0.36f;

    /// <summary>
    /// Shared by Short, Axe and Heavy, so a change shows in all three. The first angle runs from
    /// -36 through 44 to 88, bringing the head over and down.
    /// </summary>
    private static readonly AnimationGraph Chop = Swings(
        raised: new(new(0.05f, 0.13f, -0.06f), new(-36, 8, -14)),
        struck: new(new(-0.2f, 0.09f, 0.12f), new(44, 10, 16)),
        through: new(new(-0.33f, -0.16f, 0.05f), new(88, -12, 26))
    );

    /// <summary>
    /// Unlike the chop, the follow-through is mostly sideways: the second angle goes from -18 at
    /// impact to -88, and the hand moves 0.35 m further to -X.
    /// </summary>
    private static readonly AnimationGraph Slash = Swings(
        raised: new(new(0.12f, 0.14f, -0.02f), new(-18, 20, -42)),
        struck: new(new(-0.17f, 0.1f, 0.13f), new(52, -18, -14)),
        through: new(new(-0.52f, -0.04f, 0.02f), new(66, -88, -14))
    );

    /// <summary>
    /// Works by reach instead of rotation: Z runs from -0.2 to 0.42, while no angle exceeds 12
    /// degrees.
    /// </summary>
    private static readonly AnimationGraph Thrust = Swings(
        raised: new(new(0.04f, -0.01f, -0.2f), new(-4, 3, 0)),
        struck: new(new(-0.1f, 0.06f, 0.3f), new(9, 0, 6)),
        through: new(new(-0.13f, 0.05f, 0.42f), new(12, 0, 10))
    );

    public static MeleeStyle Short { get; } = new(new(0.25f, -0.18f, 0.56f), new(14, -48, -2), Chop);
    public static MeleeStyle Axe { get; } = new(new(0.3f, -0.22f, 0.64f), new(16, -42, -6), Chop);
    public static MeleeStyle Heavy { get; } = new(new(0.35f, -0.26f, 0.72f), new(18, -36, -10), Chop, AudioID.Draw02);
    public static MeleeStyle Knife { get; } =
        new(new(0.21f, -0.15f, 0.47f), new(26, -48, -8), Slash, AudioID.DrawSword);
    public static MeleeStyle Sword { get; } =
        new(new(0.3f, -0.22f, 0.62f), new(24, -36, -14), Slash, AudioID.DrawSword);
    /// <summary>
    /// Choke slides the spear down through the hand by 0.38 m, so the fist holds it further up the
    /// shaft and the grip point itself stays put.
    /// </summary>
    public static MeleeStyle Spear { get; } =
        new(new(0.33f, -0.22f, 0.56f), new(66, -13, 0), Thrust, AudioID.Draw02) { Choke = 0.38f };

    /// <summary>Metres up the haft from its usual grip at which the hand holds it.</summary>
    public float Choke { get; init; }

    /// <summary>Swings of one second: a hit stops dead and rebounds, a miss carries through.</summary>
    private static AnimationGraph Swings(Stance raised, Stance struck, Stance through)
    {
        // The blow springs back part of the way: a chop struck at a move of (-0.2, 0.09, 0.12)
        // rebounds to (-0.16, 0.072, 0.096), and its 44 degrees to 30.8.
        var rebound = new Stance(struck.Move * 0.8f, struck.Turn * 0.7f);
        return HandClips
            .Carrying()
            .Triggered(
                "Hit",
                Clip((0.22f, raised), (Impact, struck), (0.44f, struck), (0.58f, rebound)),
                then: "Idle",
                speed: "Hit Speed"
            )
            .Triggered(
                "Miss",
                Clip((0.22f, raised), (Impact, struck), (0.52f, through)),
                then: "Idle",
                speed: "Miss Speed"
            );
    }

    /// <summary>
    /// Adds the rest stance at 0 and 1, so a swing starts and ends where idling holds the object.
    /// Callers list their stances in rising time between those two.
    /// </summary>
    private static AnimationClip Clip(params (float Time, Stance Stance)[] stances)
    {
        (float Time, Stance Stance)[] keys = [(0, default), .. stances, (1, default)];
        // With a length of one second, key times are also shares of the swing, and MeleeTemplates
        // can set the speed to one over the attack interval. Both "Hit" and "Miss" raise On_Hit at
        // Impact; the whoosh comes at 0.27, between the raised and struck keys.
        return new AnimationClip(1)
            .Move(Swing, [.. keys.Select(key => Key(key.Time, key.Stance.Move))])
            .Turn(Swing, [.. keys.Select(key => Key(key.Time, key.Stance.Turn))])
            .Event<FPMeleeEventHandler>(0.27f, handler => handler.On_Woosh())
            .Event<FPMeleeEventHandler>(Impact, handler => handler.On_Hit());

        static (float, float, float, float) Key(float time, Vector3 value) => (time, value.X, value.Y, value.Z);
    }

    private readonly record struct Stance(Vector3 Move, Vector3 Turn);
}
