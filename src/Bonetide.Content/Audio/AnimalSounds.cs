/*
 * Registers the sounds of the three animals on a SoundSheet, each as an id or ids, a length in
 * seconds, a loudness and a recipe. The recipes are put together from small helpers that add
 * clucks, wing beats, grunts or roars to the synth and return it, so they can be nested or
 * chained. Throat presets keep one animal recognisable across its clips. Start times inside a
 * recipe are seconds from the start of the clip, so layers must be retimed when its length
 * changes.
 */
using static Bonetide.Engine.Envelope;
using static Bonetide.Engine.Loudness;
using static Bonetide.Game.AudioResourceID;

namespace Bonetide.Content;

/// <summary>The voices of the chicken, the boar and the bear.</summary>
internal static class AnimalSounds
{
    private static readonly Throat Beak = new(Size: 0.62f, Roughness: 0.35f, Breath: 0.06f, Flutter: 90);
    private static readonly Throat Snout = new(Size: 1.15f, Roughness: 0.9f, Breath: 0.25f, Flutter: 36);
    private static readonly Throat Squealing = new(Size: 0.7f, Roughness: 0.45f, Breath: 0.15f, Flutter: 65);
    private static readonly Throat Maw = new(Size: 1.6f, Roughness: 0.9f, Breath: 0.3f, Flutter: 24);

    public static void Write(SoundSheet sheet)
    {
        // These ids are not tied to one animal; they reuse the flesh hits of SurfaceSounds.
        sheet.Add([AnimalHit01, AnimalHit02, AnimalHit03], SurfaceSounds.Flesh.Hits);

        // The second cluck is over by 0.15 + 0.0375 + 0.085, about 0.27 seconds, so the squawk at
        // 0.33 stands clear of it.
        sheet.Add(AudioResourceID.Chicken, 0.8f, Soft, s => Squawk(Clucks(s, 2, 0.15f), 0.33f, 0.4f));
        sheet.Add(ChickenIdle, 1.1f, Faint, s => Clucks(s, 4, 0.26f));
        sheet.Add(ChickenRun, 1.2f, Soft, s => Squawk(Wings(Clucks(s, 6, 0.12f), 9), 0.76f, 0.35f));
        sheet.Add(
            ChickenDeath,
            0.8f,
            Normal,
            s => Wings(s, 5).Voice(Held(0, 0.55f), (820, 900, 360), Beak, Vowel.Ah, Vowel.Oh)
        );

        sheet.Add(AudioResourceID.Boar, 0.7f, Normal, s => Grunts(s, 2, 0.28f));
        sheet.Add(BoarIdle, 1.3f, Soft, s => Grunts(s, 3, 0.3f).Noise(Swell(0.95f, 0.3f, 0.2f), (1300, 700), 2, 0.25f));
        // With a count of 1 the interval of 0 has nothing to space. The squeal at 0.16 sets in
        // before the grunt of about 0.22 seconds has ended.
        sheet.Add(
            BoarAttack,
            0.7f,
            Normal,
            s => Grunts(s, 1, 0).Voice(Held(0.16f, 0.48f), (210, 420, 260), Snout, Vowel.Uh, Vowel.Eh)
        );
        sheet.Add(
            [BoarInjured01, BoarInjured02],
            0.55f,
            Normal,
            s => s.Voice(Held(0, 0.48f), (520, s.Vary(900, 0.2f), 600), Squealing, Vowel.Ee, Vowel.Eh)
        );
        // The groan enters at 0.75, under the last of the squeal, and the body lands at 0.85.
        sheet.Add(
            BoarDeath,
            1.5f,
            Normal,
            s =>
                s.Voice(Held(0, 0.9f), (750, 780, 260), Squealing, Vowel.Ee, Vowel.Uh)
                    .Voice(Swell(0.75f, 0.6f, 0.2f), (120, 60), Snout, Vowel.Uh, Vowel.Oo, 0.6f)
                    .Thud(0.85f, 80, 0.3f)
        );

        // The bear's roars are kept 0.35 to 0.6 seconds shorter than their clips, which leaves
        // room for the echo that Roar adds.
        sheet.Add(BearIdle, 1.6f, Soft, s => Roar(s, 1.2f, (55, 68, 48), Vowel.Oo));
        sheet.Add(BearAttack, 1, Normal, s => Roar(s, 0.65f, (95, 135, 80), Vowel.Ah).Whoosh(0.2f, 0.3f, 600, 0.4f));
        sheet.Add(BearRoar, 2.1f, Loud, s => Roar(s, 1.6f, (70, 120, 65), Vowel.Ah));
        sheet.Add(BearRoarScream, 2.3f, Loud, s => Roar(s, 1.8f, (105, 185, 90), Vowel.Eh));
        sheet.Add(BearDeath, 2.4f, Normal, s => Roar(s, 1.8f, (140, 100, 42), Vowel.Ah).Thud(1.5f, 60, 0.6f));
    }

    /// <summary>
    /// The random delay is at most a quarter of the interval, so clucks keep their order. At the
    /// shortest interval used, 0.12, starts stay at least 0.09 apart, just over the 0.085 a cluck
    /// lasts.
    /// </summary>
    private static Synth Clucks(Synth s, int count, float interval) =>
        s.Repeat(
            count,
            0,
            interval,
            t =>
                s.Voice(
                    Swell(t + s.Random.Range(0f, interval / 4), 0.085f, 0.15f),
                    (s.Vary(430), 300),
                    Beak,
                    Vowel.Oh,
                    Vowel.Oo
                )
        );

    private static Synth Squawk(Synth s, float at, float length) =>
        s.Voice(Held(at, length), (520, 760, 610), Beak, Vowel.Ah, Vowel.Eh);

    private static Synth Wings(Synth s, int beats) =>
        s.Repeat(beats, 0, 0.1f, t => s.Noise(Swell(t, 0.08f, 0.3f), 800, 0.8f, 0.3f));

    private static Synth Grunts(Synth s, int count, float interval) =>
        s.Repeat(
            count,
            0,
            interval,
            t => s.Voice(Swell(t, s.Vary(0.22f), 0.25f), (80, s.Vary(115), 70), Snout, Vowel.Oh, Vowel.Uh)
        );

    /// <summary>
    /// Two voices share one pitch glide: a rough one, and a breathier one at 0.45 gain. The with
    /// expression copies Maw, so the preset itself stays unchanged.
    /// </summary>
    private static Synth Roar(Synth s, float length, Glide pitch, Vowel open) =>
        s.Voice(Held(0, length), pitch, Maw, open, Vowel.Oh)
            .Voice(Swell(0, length, 0.3f), pitch, Maw with { Size = 1.1f, Breath = 0.6f }, open, Vowel.Uh, 0.45f)
            .Echo(0.7f, 0.25f);
}
