/*
 * Writes the enemies' clips into the sheet that SoundBank fills once, in its static initialiser.
 * Each recipe chains layers on one Synth, where the leading number of a layer is its start in
 * seconds. The voiced recipes draw on two shared throats, so changing a throat alters several
 * clips together. Ids go into a dictionary through Add, so an id written twice throws while
 * SoundBank is being initialised.
 */
using static Bonetide.Engine.Envelope;
using static Bonetide.Engine.Loudness;
using static Bonetide.Game.AudioResourceID;

namespace Bonetide.Content;

/// <summary>The moans of zombies and the clatter of skeletons.</summary>
internal static class UndeadSounds
{
    private static readonly Throat Rotten = new(Size: 1.2f, Roughness: 0.7f, Breath: 0.3f, Flutter: 19);
    private static readonly Throat Hollow = new(Size: 0.85f, Roughness: 0.8f, Breath: 0.55f, Flutter: 45);

    public static void Write(SoundSheet sheet)
    {
        // The recipe runs once per id, and the chance in Vary is what sets the three steps apart.
        sheet.Add(
            [EnemySteps, EnemySteps02, EnemySteps03],
            0.3f,
            Faint,
            s => s.Thud(0, s.Vary(100), 0.12f).Crunch(0, 0.12f, 1600, 0.3f).Rattle(0.01f, 0.16f, 4, 0.4f)
        );
        sheet.Add(
            EnemyIdle,
            2,
            Soft,
            s =>
                s.Voice(Swell(0, 1.6f, 0.35f), (78, 98, 66), Rotten, Vowel.Oo, Vowel.Uh)
                    .Rattle(0.4f, 1, 6, 0.2f)
                    .Echo(0.7f, 0.3f)
        );
        sheet.Add(
            EnemyAgressive,
            1.3f,
            Normal,
            s =>
                s.Voice(Held(0, 0.95f), (100, 155, 105), Rotten, Vowel.Uh, Vowel.Ah)
                    .Voice(Swell(0.1f, 0.8f), 210, Hollow, Vowel.Eh, Vowel.Ah, 0.4f)
                    .Echo(0.6f, 0.3f)
        );
        // Two throats scream together: the second enters 0.04 s later at about 0.7 of the first
        // one's pitch (200 against 290, 335 against 470), so the pair should be retuned together.
        sheet.Add(
            EnemyScream,
            1.8f,
            Normal,
            s =>
                s.Voice(Held(0, 1.2f), (290, 470, 250), Hollow, Vowel.Eh, Vowel.Ah)
                    .Voice(Held(0.04f, 1.1f), (200, 335, 170), Rotten, Vowel.Ah, Vowel.Oh, 0.6f)
                    .Echo(1.1f, 0.45f)
        );
        sheet.Add(
            ZombieAwake,
            2.2f,
            Normal,
            s =>
                s.Rumble(Swell(0, 1, 0.3f), 260, 0.5f)
                    .Crunch(0, 0.8f, 1200, 0.4f)
                    .Voice(Swell(0.4f, 1.5f, 0.6f), (55, 85, 125), Rotten, Vowel.Oo, Vowel.Ah)
                    .Echo(0.7f, 0.3f)
        );
        // The smack and the rattle both start at 0.13 s, while the 0.18 s whoosh is still
        // sounding; move them together.
        sheet.Add(
            EnemyPunch,
            0.45f,
            Normal,
            s => s.Whoosh(0, 0.18f, 900, 0.4f).Smack(0.13f).Rattle(0.13f, 0.12f, 3, 0.4f)
        );
        sheet.Add(
            EnemyHit,
            0.4f,
            Normal,
            s => s.Thud(0, 130, 0.12f, 0.7f).Knock(0, 620).Crunch(0, 0.06f, 2400, 0.7f).Rattle(0.03f, 0.25f, 7, 0.5f)
        );
        sheet.Add(
            EnemyDeath,
            1.6f,
            Normal,
            s =>
                s.Voice(Swell(0, 0.9f, 0.1f), (190, 60), Hollow, Vowel.Ah, Vowel.Oo, 0.8f)
                    .Thud(0.45f, 90, 0.25f, 0.7f)
                    .Rattle(0.3f, 1.05f, 30)
        );
    }
}
