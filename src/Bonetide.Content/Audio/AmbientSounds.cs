/*
 * Synthesises three background loops, one each for morning, day and night, and registers them on a
 * SoundSheet. Each recipe lays down the surf first and then adds birds, wind, crickets or an owl
 * to the same Synth. The helpers write into the synth they are given, so the value they return
 * serves only for chaining. Events are spaced by dividing LoopLength, which ties their rhythm to
 * the length of the loop.
 */
using static Bonetide.Engine.Envelope;
using static Bonetide.Engine.Loudness;
using static Bonetide.Game.AudioResourceID;

namespace Bonetide.Content;

/// <summary>The island by morning, day and night: always the surf, and whoever is awake at that hour.</summary>
internal static class AmbientSounds
{
    /// <summary>Seconds; long enough that the repeat goes unnoticed.</summary>
    private const float LoopLength = 28;
    /// <summary>
    /// The loop is divided by this to get the surf period: 28 / 4 gives a wave every 7 seconds.
    /// </summary>
    private const int WavesPerLoop = 4;

    public static void Write(SoundSheet sheet)
    {
        sheet.AddLoop(
            AmbientMorning,
            LoopLength,
            Faint,
            s => Surf(s, 0.8f).Scatter(13, 0, LoopLength, (t, g) => Songbird(s, t, g * 0.3f))
        );
        sheet.AddLoop(
            AmbientDay,
            LoopLength,
            Faint,
            s =>
                Breeze(Surf(s, 1))
                    .Scatter(3, 0, LoopLength, (t, g) => Gull(s, t, g * 0.2f))
                    .Scatter(4, 0, LoopLength, (t, g) => Songbird(s, t, g * 0.15f))
        );
        sheet.AddLoop(
            AmbientNight,
            LoopLength,
            Faint,
            s =>
            {
                // The returned synth can be dropped because the layers are already in s.
                Surf(s, 0.6f);
                // The chirp counts differ so that the two crickets drift against each other: 28 /
                // 44 is about 0.64 seconds between chirps, 28 / 31 about 0.90.
                Cricket(s, 4300, chirps: 44, 0.06f);
                Cricket(s, 3700, chirps: 31, 0.04f);
                s.Repeat(2, 5, 15.5f, t => Owl(s, t));
            }
        );
    }

    private static Synth Surf(Synth s, float strength)
    {
        const float Period = LoopLength / WavesPerLoop;
        // An undertow of eight rumbles, 3.5 seconds apart and 8.4 long, overlaps itself so that no
        // silence falls between waves. Its gain ignores strength.
        s.Repeat(2 * WavesPerLoop, 0, Period / 2, t => s.Rumble(Swell(t, Period * 1.2f), 260, 0.25f));
        return s.Repeat(
            WavesPerLoop,
            0,
            Period,
            start =>
            {
                var at = start + s.Random.Range(0f, 1.5f);
                // Drawn once per wave, so that the low body and the hiss that follows 1.5 seconds
                // later grow or shrink together.
                var gain = s.Vary(strength, 0.25f);
                s.Rumble(Swell(at, 5, 0.4f), (250, 1000 * strength, 400), gain * 0.55f);
                s.Noise(Swell(at + 1.5f, 5, 0.2f), (1400, 3400), 0.5f, gain * 0.16f);
            }
        );
    }

    private static Synth Breeze(Synth s) =>
        s.Repeat(
            3,
            2,
            LoopLength / 3,
            t => s.Noise(Swell(t, 8), (380, s.Vary(650, 0.2f), 420), 4, 0.12f).Noise(Swell(t + 1, 6), 5000, 0.8f, 0.04f)
        );

    private static void Songbird(Synth s, float at, float gain)
    {
        // Pitch, note length and glide are drawn once per call, so the bird repeats one phrase;
        // only the loudness changes from note to note.
        var pitch = s.Random.Range(2300f, 3900f);
        var note = s.Random.Range(0.06f, 0.17f);
        Glide call = (pitch, s.Vary(pitch, 0.3f), s.Vary(pitch, 0.3f));
        s.Repeat(s.Random.Range(2, 7), at, note * 1.45f, t => s.Tone(Swell(t, note, 0.3f), call, s.Vary(gain, 0.3f)));
    }

    private static void Gull(Synth s, float at, float gain) =>
        s.Repeat(
            3,
            at,
            0.42f,
            t =>
                s.Voice(
                    Swell(t, 0.34f, 0.2f),
                    (950, s.Vary(1250, 0.04f), 800),
                    new Throat(0.6f, 0.2f, 0.05f, 70),
                    Vowel.Eh,
                    Vowel.Ah,
                    gain
                )
        );

    private static void Cricket(Synth s, float pitch, int chirps, float gain) =>
        s.Repeat(
            chirps,
            0,
            LoopLength / chirps,
            chirp =>
            {
                // Shared by the four pulses of a chirp, which together last 3 * 0.034 + 0.024 =
                // 0.126 seconds.
                var nearness = s.Vary(gain, 0.4f);
                s.Repeat(4, chirp + s.Random.Range(0f, 0.06f), 0.034f, t => s.Tone(Swell(t, 0.024f), pitch, nearness));
            }
        );

    private static void Owl(Synth s, float at) =>
        s.Tone(Swell(at, 0.3f, 0.3f), (370, 400, 380), 0.14f)
            .Tone(Swell(at + 0.55f, 0.75f, 0.2f), (385, 390, 340), 0.14f);
}
