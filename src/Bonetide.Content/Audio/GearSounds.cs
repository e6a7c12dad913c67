/*
 * Holds ready-made clip sets for bows, crossbows, throwing, reloading and building. Each set is a
 * property initialised once with the class, and Pair fills it with two clips from one recipe.
 * Clips strings the sets together for callers that want them all. The recipes chain Foley noises
 * on a Synth, with times in seconds from the start of the clip.
 */
using static Bonetide.Engine.Envelope;

namespace Bonetide.Content;

/// <summary>The clip sets that weapons and building pieces play on their own sources.</summary>
public static class GearSounds
{
    /// <summary>
    /// The creak speeds up from 35 to 85 slips a second, so the gap between them shrinks from about
    /// 0.029 to 0.012 seconds as the string tightens.
    /// </summary>
    public static IReadOnlyList<AudioClip> BowStretch { get; } =
        Pair(
            "BowStretch",
            0.6f,
            Loudness.Faint,
            s => s.Creak(0, 0.55f, (35, 85), s.Vary(520)).Noise(Swell(0, 0.5f), (1400, 2400), 2, 0.08f)
        );

    /// <summary>
    /// Whole-number partials make a clear string note, near 150, 300, 450, 600 and 750 hertz,
    /// unlike the uneven ones that Foley gives wood and metal.
    /// </summary>
    public static IReadOnlyList<AudioClip> BowRelease { get; } =
        Pair(
            "BowRelease",
            0.4f,
            Loudness.Normal,
            s => s.Ring(0, 0.35f, s.Vary(150), [1, 2, 3, 4, 5]).Click(0, 1800).Whoosh(0.01f, 0.25f, 2600, 0.3f)
        );

    /// <summary>
    /// The metal lock sounds first; the stock and the string answer 0.025 seconds later.
    /// </summary>
    public static IReadOnlyList<AudioClip> CrossbowRelease { get; } =
        Pair(
            "CrossbowRelease",
            0.35f,
            Loudness.Normal,
            s =>
                s.Clang(0, 1700, 0.06f, 0.5f)
                    .Knock(0.025f, 300)
                    .Ring(0.025f, 0.22f, s.Vary(115), [1, 2, 3, 4])
                    .Whoosh(0.03f, 0.2f, 3000, 0.3f)
        );

    public static IReadOnlyList<AudioClip> Throw { get; } =
        Pair("Throw", 0.45f, Loudness.Soft, s => s.Whoosh(0, 0.42f, s.Vary(800)));

    /// <summary>A shaft that fails to stick.</summary>
    public static IReadOnlyList<AudioClip> Bounce { get; } =
        Pair(
            "Bounce",
            0.4f,
            Loudness.Soft,
            s => s.Knock(0, s.Vary(700)).Knock(0.12f, s.Vary(760), 0.5f).Knock(0.2f, s.Vary(720), 0.25f)
        );

    /// <summary>The ramrod, then the lock.</summary>
    public static IReadOnlyList<AudioClip> Reload { get; } =
        Pair(
            "Reload",
            0.8f,
            Loudness.Soft,
            s =>
                s.Repeat(2, 0, 0.22f, t => s.Noise(Swell(t, 0.18f), (1800, 3200), 5, 0.25f))
                    .Clang(0.55f, s.Vary(1500), 0.06f)
                    .Clang(0.66f, s.Vary(1900), 0.1f)
        );

    /// <summary>
    /// One heavy set-down, then two knocks at 0.22 and 0.40 seconds.
    /// </summary>
    public static IReadOnlyList<AudioClip> Build { get; } =
        Pair(
            "Build",
            0.7f,
            Loudness.Normal,
            s =>
                s.Thud(0, 85, 0.3f)
                    .Crunch(0, 0.15f, 1800, 0.3f)
                    .Repeat(2, 0.22f, 0.18f, t => s.Knock(t, s.Vary(320), 0.9f))
        );

    /// <summary>
    /// Builds a new sequence on each read, from the same clips. A new set must be listed here too,
    /// or it will be missing from it.
    /// </summary>
    internal static IEnumerable<AudioClip> Clips =>
        [.. BowStretch, .. BowRelease, .. CrossbowRelease, .. Throw, .. Bounce, .. Reload, .. Build];

    /// <summary>
    /// The number in the name keeps the two apart, as in Throw1 and Throw2.
    /// </summary>
    private static AudioClip[] Pair(string name, float seconds, Loudness loudness, Action<Synth> recipe) =>
        [Synth.Clip($"{name}1", seconds, loudness, recipe), Synth.Clip($"{name}2", seconds, loudness, recipe)];
}
