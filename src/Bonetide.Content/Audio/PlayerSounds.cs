/*
 * Registers the player's movement, breathing and injury sounds on a SoundSheet. Steps and landings
 * reuse recipes from SurfaceSounds, while the other clips mix Foley noises with two Throat
 * presets, one voiced and one all breath. The three hit clips share the Grunt helper and differ in
 * pitch glide and vowel.
 */
using static Bonetide.Engine.Envelope;
using static Bonetide.Engine.Loudness;
using static Bonetide.Game.AudioResourceID;

namespace Bonetide.Content;

/// <summary>The castaway's feet, breath and voice, pitched to suit a man or a woman.</summary>
internal static class PlayerSounds
{
    private static readonly Throat Speaking = new(Size: 0.97f, Roughness: 0.3f, Breath: 0.25f, Flutter: 55);
    /// <summary>
    /// Full breath and no roughness make this a sigh rather than a voice; Flutter is left at its
    /// default.
    /// </summary>
    private static readonly Throat Panting = new(Size: 0.95f, Roughness: 0, Breath: 1);

    public static void Write(SoundSheet sheet)
    {
        sheet.Add([PlayerFootstep01, PlayerFootstep02, PlayerFootstep03], SurfaceSounds.Sand.Footsteps);
        sheet.Add([PlayerStepWater01, PlayerStepWater02, PlayerStepWater03], SurfaceSounds.Water.Footsteps);
        sheet.Add([PlayerLanding], SurfaceSounds.Sand.Landings);
        // The splash starts at 0.15 and runs 0.9 seconds, ending at 1.05 in a clip of 1.1.
        // Foley.Splash gives it (int)(0.9 * 45) = 40 bubbles.
        sheet.Add(
            [PlayerSwim01, PlayerSwim02, PlayerSwim03],
            1.1f,
            Soft,
            s => s.Rumble(Swell(0, 0.8f, 0.35f), (300, s.Vary(800), 350), 0.7f).Splash(0.15f, 0.9f, 0.7f)
        );
        sheet.Add(
            PlayerJump,
            0.3f,
            Faint,
            s => s.Crunch(0, 0.08f, 1900, 0.4f).Voice(Swell(0.01f, 0.2f, 0.2f), 170, Panting, Vowel.Uh, Vowel.Oo)
        );
        // A breath in lasts 0.3 seconds and the louder one out runs from 0.32 to 0.72, just inside
        // the 0.74 between breaths.
        sheet.Add(
            PlayerBreathing,
            1.5f,
            Faint,
            s =>
                s.Repeat(
                    2,
                    0,
                    0.74f,
                    t =>
                        s.Voice(Swell(t, 0.3f, 0.7f), 150, Panting, Vowel.Eh, Vowel.Ee, 0.45f)
                            .Voice(Swell(t + 0.32f, 0.4f, 0.2f), 150, Panting, Vowel.Ah, Vowel.Uh)
                )
        );
        sheet.Add(PlayerTakeHit01, 0.35f, Normal, s => Grunt(s, (185, 130), Vowel.Uh));
        sheet.Add(PlayerTakeHit02, 0.35f, Normal, s => Grunt(s, (190, 205, 140), Vowel.Ah));
        sheet.Add(PlayerTakeHit03, 0.35f, Normal, s => Grunt(s, (170, 120), Vowel.Oh));
        // The cry sinks to 90 hertz by 0.95, a last breath overlaps it from 0.7, and the body
        // falls at 1.
        sheet.Add(
            PlayerDeath,
            1.6f,
            Normal,
            s =>
                s.Voice(Swell(0, 0.95f, 0.1f), (220, 175, 90), Speaking, Vowel.Ah, Vowel.Oh)
                    .Voice(Swell(0.7f, 0.7f, 0.3f), 100, Panting, Vowel.Uh, Vowel.Oo, 0.3f)
                    .Thud(1, 75, 0.4f)
        );
    }

    /// <summary>
    /// The voice begins 0.02 seconds after the smack, so it is heard as a response to the blow. It
    /// ends at 0.30, within the callers' 0.35.
    /// </summary>
    private static void Grunt(Synth s, Glide pitch, Vowel vowel) =>
        s.Smack(0, 0.5f).Voice(Swell(0.02f, 0.28f, 0.12f), pitch, Speaking, vowel, Vowel.Uh);
}
