/*
 * Writes the clips for shots, swings, draws and breakage into the shared sheet. The three guns go
 * through Shot, which derives its layers from a pitch, a boom length and the clip's own length,
 * while the other recipes are spelled out in place. A clip's seconds should stay just past its
 * last layer, because a voice is held for the whole clip.
 */
using static Bonetide.Engine.Envelope;
using static Bonetide.Engine.Loudness;
using static Bonetide.Game.AudioResourceID;

namespace Bonetide.Content;

/// <summary>Drawing, swinging, firing and breaking what the player holds.</summary>
internal static class WeaponSounds
{
    public static void Write(SoundSheet sheet)
    {
        // One pitch sets the whole colour of a shot: 150 gives a crack at 3300 and a boom falling
        // from 5250 to 450, with a thud of 0.21 s.
        sheet.Add(WeaponShootRevolver, 1.1f, Loud, s => Shot(s, pitch: 150, length: 0.3f));
        sheet.Add(WeaponShootRifle, 1.5f, Loud, s => Shot(s, pitch: 110, length: 0.45f));
        // The late rumble scales with the clip: it starts at 0.05 s and lasts 0.9 of 1.8 s, ending
        // at 1.67 s, inside the clip.
        sheet.Add(WeaponShootShotGun, 1.8f, Loud, s => Shot(s, pitch: 80, length: 0.7f));
        sheet.Add(Miss, 0.3f, Soft, s => s.Whoosh(0, 0.27f, 1300));
        sheet.Add(Whoosh02, 0.35f, Soft, s => s.Whoosh(0, 0.32f, 750).Whoosh(0.03f, 0.22f, 2000, 0.25f));
        sheet.Add(
            Broken,
            0.7f,
            Normal,
            s =>
                s.Crunch(0, 0.09f, 2200, 1.2f)
                    .Knock(0, 480)
                    .Clang(0.03f, 1250, 0.3f, 0.4f)
                    .Knock(0.3f, 620, 0.4f)
                    .Knock(0.43f, 540, 0.25f)
        );
        sheet.Add(Draw, 0.4f, Faint, s => s.Noise(Swell(0, 0.26f), (800, 2200), 1, 0.4f).Knock(0.21f, 260, 0.6f));
        sheet.Add(
            Draw02,
            0.45f,
            Faint,
            s => s.Noise(Swell(0, 0.24f), (700, 1700), 1, 0.4f).Clang(0.22f, 1400, 0.06f).Clang(0.31f, 1800, 0.09f)
        );
        sheet.Add(
            DrawSword,
            0.9f,
            Soft,
            s => s.Noise(Swell(0, 0.32f, 0.8f), (2400, 5200), 6, 0.6f).Clang(0.26f, 2350, 0.6f, 0.5f)
        );
    }

    /// <summary>Black powder: the crack, a boom that darkens as it spreads, and the island's answer.</summary>
    private static void Shot(Synth s, float pitch, float length) =>
        s.Noise(Hit(0, 0.05f), pitch * 22, 0.5f, 1.6f)
            .Rumble(Hit(0, length), (pitch * 35, pitch * 3), 1.5f)
            .Thud(0, pitch, length * 0.7f)
            .Rumble(Hit(0.05f, s.Length * 0.9f, 0.08f), (700, 160), 0.22f)
            .Echo(s.Length * 0.8f, 0.35f);
}
