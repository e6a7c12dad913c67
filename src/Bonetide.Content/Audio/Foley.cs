using static Bonetide.Engine.Envelope;

namespace Bonetide.Content;

/// <summary>The noises that materials make, from which most sounds are put together; times are seconds, pitches hertz.</summary>
internal static class Foley
{
    extension(Synth s)
    {
        /// <summary>The low weight under a blow.</summary>
        public Synth Thud(float at, float pitch, float length, float gain = 1) =>
            s.Tone(Hit(at, length, 0.003f), (pitch * 1.5f, pitch * 0.6f), gain)
                .Rumble(Hit(at, length, 0.003f), (pitch * 5, pitch * 2), gain * 0.7f);

        public Synth Click(float at, float pitch, float gain = 1) => s.Noise(Hit(at, 0.018f), pitch, 2.5f, gain);

        /// <summary>Wood: hollow, mid-pitched and soon over.</summary>
        public Synth Knock(float at, float pitch, float gain = 1) =>
            s.Ring(at, 0.17f, pitch, [1, 1.58f, 2.31f, 3.4f], gain * 0.8f)
                .Noise(Hit(at, 0.06f), pitch * 2.8f, 1.5f, gain);

        /// <summary>Stone: a hard, bright crack.</summary>
        public Synth Clack(float at, float pitch, float gain = 1) =>
            s.Ring(at, 0.1f, pitch, [1, 1.37f, 1.93f, 2.61f], gain * 0.6f)
                .Noise(Hit(at, 0.05f), pitch * 1.8f, 0.8f, gain * 1.3f);

        /// <summary>Metal: out of tune and long.</summary>
        public Synth Clang(float at, float pitch, float length, float gain = 1) =>
            s.Ring(at, length, pitch, [1, 1.51f, 2.76f, 4.07f], gain).Click(at, pitch * 2, gain);

        /// <summary>Flesh: a dull slap without any ring.</summary>
        public Synth Smack(float at, float gain = 1) =>
            s.Thud(at, s.Vary(115), 0.2f, gain)
                .Noise(Hit(at, 0.06f), (s.Vary(1300), 500), 1, gain * 0.55f)
                .Noise(Swell(at + 0.03f, 0.12f, 0.2f), (650, 280), 4, gain * 0.15f);

        public Synth Bubble(float at, float pitch, float gain = 1) =>
            s.Tone(Hit(at, 0.03f + 30 / pitch, 0.003f), (pitch, pitch * 2), gain);

        /// <summary>Water: a soft wash that leaves bubbles behind.</summary>
        public Synth Splash(float at, float length, float gain = 1) =>
            s.Noise(Swell(at, length * 0.8f, 0.15f), (s.Vary(900), 2600), 0.8f, gain * 0.55f)
                .Rumble(Swell(at, length * 0.4f, 0.2f), 450, gain * 0.4f)
                .Scatter(
                    (int)(length * 45),
                    at + 0.02f,
                    at + length * 0.8f,
                    (t, g) => s.Bubble(t, s.Random.Range(450f, 1900f), g * gain * 0.5f)
                );

        /// <summary>Many tiny breaks: sand, gravel, leaves or a bite.</summary>
        public Synth Crunch(float at, float length, float pitch, float gain = 1) =>
            s.Scatter((int)(length * 220), at, at + length, (t, g) => s.Click(t, s.Vary(pitch, 0.5f), g * gain));

        public Synth Whoosh(float at, float length, float pitch, float gain = 1) =>
            s.Noise(Swell(at, length, 0.4f), (pitch * 0.4f, pitch, pitch * 0.35f), 2.2f, gain);

        /// <summary>Timber or cord under strain, which slips <paramref name="rate"/> times a second.</summary>
        public Synth Creak(float at, float length, Glide rate, float pitch, float gain = 1)
        {
            var strain = Swell(0, length);
            for (var t = 0f; t < length; t += s.Vary(1 / rate.At(t / length), 0.08f))
                s.Ring(at + t, 0.03f, pitch * (1 + 0.2f * t / length), [1, 1.9f, 3.1f], gain * strain.Gain(t));
            return s;
        }

        /// <summary>Dry bones knocking together.</summary>
        public Synth Rattle(float at, float length, int count, float gain = 1) =>
            s.Scatter(
                count,
                at,
                at + length,
                (t, g) =>
                    s.Ring(t, 0.05f, s.Random.Range(650f, 1500f), [1, 2.4f], g * gain).Click(t, 2600, g * gain * 0.6f)
            );

        /// <summary>A soft mallet note.</summary>
        public Synth Chime(float at, float pitch, float length, float gain = 1) =>
            s.Tone(Hit(at, length, 0.004f), pitch, gain)
                .Tone(Hit(at, length * 0.6f, 0.004f), pitch * 2, gain * 0.25f)
                .Tone(Hit(at, length * 0.2f), pitch * 4, gain * 0.12f);

        public Synth Arpeggio(float at, float interval, float length, params ReadOnlySpan<float> pitches)
        {
            for (var i = 0; i < pitches.Length; i++)
                s.Chime(at + i * interval, pitches[i], length);
            return s;
        }
    }
}
