/*
 * Registers the sounds of buttons, pickups, crafting, countdowns, eating, drinking, fires and
 * looms on a SoundSheet. Each entry gives an id, a length in seconds, a loudness and a recipe that
 * layers Foley noises and plain tones on a Synth. Melodic parts take their pitches from the note
 * constants, while knocks, clicks and crunches mostly use free pitches. A recipe has to fit its
 * last layer into the stated length, so changing an interval or a note count means checking the
 * sum again.
 */
using static Bonetide.Engine.Envelope;
using static Bonetide.Engine.Loudness;
using static Bonetide.Game.AudioResourceID;

namespace Bonetide.Content;

/// <summary>Buttons, rewards and using things; the notes share one pentatonic scale, so they agree when they overlap.</summary>
internal static class InterfaceSounds
{
    /// <summary>Hertz.</summary>
    private const float D3 = 146.8f,
        A3 = 220,
        D4 = 293.7f,
        A4 = 440,
        D5 = 587.3f,
        E5 = 659.3f,
        FSharp5 = 740,
        A5 = 880,
        B5 = 987.8f,
        D6 = 1174.7f;

    public static void Write(SoundSheet sheet)
    {
        sheet.Add(AudioResourceID.Button, 0.14f, Soft, s => s.Ring(0, 0.1f, D5, [1, 2.4f, 3.9f]).Click(0, 2200, 0.5f));
        sheet.Add(Switch, 0.16f, Soft, s => s.Click(0, 1900).Ring(0.045f, 0.07f, A5, [1, 2.4f], 0.6f));
        sheet.Add(
            WindowOpen,
            0.32f,
            Soft,
            s => s.Noise(Swell(0, 0.2f, 0.6f), (600, 2200), 1.2f, 0.35f).Knock(0.13f, D4, 0.7f)
        );
        sheet.Add(PickUp, 0.25f, Soft, s => s.Crunch(0, 0.08f, 2400, 0.35f).Tone(Hit(0.04f, 0.18f, 0.008f), (D4, A5)));
        // Doubling or quadrupling a note moves it up by octaves, so the two strikes, near 1976 and
        // 2637 hertz, stay in the scale.
        sheet.Add(PickUpCoin, 0.6f, Soft, s => s.Clang(0, 2 * B5, 0.2f, 0.7f).Clang(0.075f, 4 * E5, 0.5f));
        // The thud and crunch land at 0.09, just before the whoosh fades at 0.12, so fall and
        // landing join up.
        sheet.Add(
            DropItem,
            0.3f,
            Soft,
            s => s.Whoosh(0, 0.12f, 900, 0.25f).Thud(0.09f, 130, 0.17f).Crunch(0.09f, 0.1f, 1800, 0.25f)
        );
        sheet.Add(Blueprint, 0.9f, Soft, s => s.Crunch(0, 0.22f, 4200, 0.8f).Arpeggio(0.14f, 0.09f, 0.6f, A5, D6));
        // Five notes 0.055 apart begin at 0.04; the last starts at 0.26 and ends at 0.66, inside
        // the 0.75.
        sheet.Add(
            BoostButton,
            0.75f,
            Soft,
            s =>
                s.Noise(Swell(0, 0.4f, 0.7f), (500, 4000), 3, 0.3f)
                    .Arpeggio(0.04f, 0.055f, 0.4f, D5, E5, FSharp5, A5, D6)
        );
        sheet.Add(
            CraftEnd,
            1.1f,
            Soft,
            s => s.Knock(0, D4).Arpeggio(0.08f, 0.1f, 0.75f, D5, FSharp5, A5).Echo(0.6f, 0.25f)
        );
        sheet.Add(Count, 0.12f, Faint, s => s.Chime(0, A5, 0.1f).Click(0, 3000, 0.4f));
        // At 0.03 seconds apart the five notes blur into a strummed chord; compare the 0.1 steps
        // of CraftEnd, which are heard singly.
        sheet.Add(
            CountFinal,
            1.4f,
            Normal,
            s => s.Thud(0, 110, 0.25f).Arpeggio(0, 0.03f, 1.1f, D4, A4, D5, FSharp5, D6).Echo(0.9f, 0.3f)
        );
        // The first toll, at time 0, takes A3 and the second, at 1.1, the lower D3. The test
        // relies on Repeat starting at exactly 0.
        sheet.Add(
            DeathView,
            3.1f,
            Normal,
            s =>
                s.Thud(0, 60, 0.9f)
                    .Repeat(2, 0, 1.1f, t => s.Ring(t, 2.4f, t > 0 ? D3 : A3, [1, 2, 2.38f, 3, 4.1f, 5.4f]))
                    .Echo(1.8f, 0.4f)
        );
        sheet.Add(
            Health,
            1,
            Soft,
            s =>
                s.Noise(Swell(0, 0.3f), (1500, 3200), 1.5f, 0.35f)
                    .Tone(Swell(0.2f, 0.6f, 0.2f), A4, 0.5f)
                    .Tone(Swell(0.35f, 0.6f, 0.2f), D5, 0.5f)
        );
        // One bright bite, then three duller chews at 0.02, 0.29 and 0.56 seconds.
        sheet.Add(
            Food,
            0.95f,
            Soft,
            s =>
                s.Crunch(0, 0.12f, 2600)
                    .Repeat(3, 0.02f, 0.27f, t => s.Crunch(t, 0.13f, 1300, 0.6f).Thud(t, 130, 0.12f, 0.4f))
        );
        // Each of three gulps is a low bubble and a higher, weaker one. Bubble lasts 0.03 + 30 /
        // pitch, so about 0.19 seconds at 190 hertz and 0.12 at 340.
        sheet.Add(
            Water,
            1,
            Soft,
            s =>
                s.Repeat(
                    3,
                    0,
                    0.3f,
                    t =>
                        s.Bubble(t, s.Vary(190))
                            .Bubble(t + 0.08f, s.Vary(340), 0.6f)
                            .Noise(Swell(t, 0.2f), (900, 500), 3, 0.12f)
                )
        );
        // Two strikes come first, at 0 and 0.14; the flame rises from 0.2 and the crackles wait
        // until 0.35.
        sheet.Add(
            TurnOnFire,
            1.2f,
            Soft,
            s =>
                s.Repeat(2, 0, 0.14f, t => s.Clack(t, 2900, 0.8f))
                    .Rumble(Swell(0.2f, 0.95f, 0.2f), (300, 1100, 350))
                    .Scatter(14, 0.35f, 1.1f, (t, g) => s.Click(t, s.Vary(2600, 0.5f), g))
        );
        sheet.Add(
            TurnOffFire,
            1,
            Faint,
            s => s.Rumble(Hit(0, 0.25f, 0.02f), 400).Noise(Swell(0, 0.95f, 0.1f), (5500, 3200), 1.2f, 0.6f)
        );
        // Speeds up and knocks upwards in pitch, 280 then 370. TurnOffLoom does the reverse,
        // slowing from 55 to 20 slips a second and ending on a lower knock.
        sheet.Add(
            TurnOnLoom,
            0.6f,
            Soft,
            s => s.Creak(0, 0.3f, (25, 60), 420, 0.4f).Knock(0.27f, 280).Knock(0.39f, 370)
        );
        sheet.Add(
            TurnOffLoom,
            0.6f,
            Soft,
            s => s.Knock(0, 370).Creak(0.05f, 0.3f, (55, 20), 380, 0.4f).Knock(0.36f, 220)
        );
    }
}
