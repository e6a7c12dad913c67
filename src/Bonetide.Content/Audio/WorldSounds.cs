/*
 * Writes the clips of breaking, felling, repairing, doors and working stations into the shared
 * sheet. The stone and wood hits are borrowed from SurfaceSounds and the rest are synthesised
 * here. Burning and Loom go through AddLoop, which also enters them in the sheet's set of loops.
 * Scatter and Repeat call back with a time, and the callbacks add their layers to the same Synth.
 */
using static Bonetide.Engine.Envelope;
using static Bonetide.Engine.Loudness;
using static Bonetide.Game.AudioResourceID;

namespace Bonetide.Content;

/// <summary>Trees, rocks, barrels, doors and the stations at work.</summary>
internal static class WorldSounds
{
    public static void Write(SoundSheet sheet)
    {
        // These ids point to the very clips that SurfaceSounds holds, which is why SoundBank.All
        // needs its Distinct. Ids and clips pair up by index, so more ids than the three variants
        // would throw.
        sheet.Add([StoneHit01, StoneHit02, StoneHit03], SurfaceSounds.Stone.Hits);
        sheet.Add([WoodHit01, WoodHit02, WoodHit03], SurfaceSounds.Wood.Hits);
        sheet.Add(
            LootContainerDestroy,
            0.9f,
            Normal,
            s =>
                s.Thud(0, 110, 0.25f)
                    .Knock(0, 240)
                    .Crunch(0, 0.2f, 1700)
                    .Scatter(10, 0.06f, 0.7f, (t, g) => s.Knock(t, s.Random.Range(260f, 720f), g * 0.7f))
        );
        // Thud, knock and crunch share 1.2 s as the moment of impact, after the creak has ended at
        // 1.05 s; shift all three together.
        sheet.Add(
            TreeFall,
            2.4f,
            Normal,
            s =>
                s.Crunch(0, 0.2f, 1400, 0.8f)
                    .Knock(0, 220, 0.7f)
                    .Creak(0.05f, 1, (18, 60), 260, 0.6f)
                    .Noise(Swell(0.5f, 1.3f, 0.55f), 3200, 0.7f, 0.2f)
                    .Thud(1.2f, 70, 0.7f, 1.4f)
                    .Knock(1.2f, 150)
                    .Crunch(1.2f, 0.7f, 2000, 0.5f)
                    .Echo(0.9f, 0.2f)
        );
        sheet.Add(
            StoneDestroy,
            1.4f,
            Normal,
            s =>
                s.Clack(0, 1100, 1.4f)
                    .Thud(0, 80, 0.5f)
                    .Rumble(Hit(0, 1.2f, 0.03f), (700, 200), 0.7f)
                    .Scatter(24, 0.05f, 1.15f, (t, g) => s.Clack(t, s.Random.Range(700f, 2400f), g * 0.6f))
        );
        // Three blows at 0, 0.21 and 0.42 s; the clang climbs with the time, from 2100 through
        // 2205 to 2310.
        sheet.Add(
            ShelterRepairing,
            0.8f,
            Normal,
            s => s.Repeat(3, 0, 0.21f, t => s.Knock(t, s.Vary(300, 0.05f)).Clang(t, 2100 + 500 * t, 0.1f, 0.3f))
        );
        sheet.Add(
            DoorOpen,
            0.85f,
            Soft,
            s => s.Clang(0, 1100, 0.07f, 0.6f).Creak(0.08f, 0.7f, (40, 130, 90), 480, 0.6f)
        );
        sheet.Add(
            DoorClose,
            0.65f,
            Soft,
            s =>
                s.Creak(0, 0.32f, (110, 50), 460, 0.35f)
                    .Knock(0.3f, 170)
                    .Thud(0.3f, 90, 0.25f)
                    .Clang(0.36f, 1200, 0.07f, 0.4f)
        );
        // Sixteen swells 0.5 s apart fill the 8 s exactly, so count and spacing must change with
        // the length. Each swell outlasts the spacing and overlaps the next, which leaves no gaps.
        // Cubing g thins out the loud crackles: 0.5 gives 0.225, but 1 gives 1.8.
        sheet.AddLoop(
            Burning,
            8,
            Faint,
            s =>
                s.Repeat(
                        16,
                        0,
                        0.5f,
                        t =>
                            s.Rumble(Swell(t, 1.3f), s.Vary(330, 0.3f), s.Vary(0.3f, 0.3f))
                                .Noise(Swell(t, 1.2f), 3800, 0.6f, 0.025f)
                    )
                    .Scatter(130, 0, s.Length, (t, g) => s.Click(t, s.Random.Range(1200f, 5200f), g * g * g * 1.8f))
        );
        // Four beats of 1.2 s make up the 4.8 s. Within a beat the last layer ends at 1.12 s, just
        // before the next beat starts.
        sheet.AddLoop(
            Loom,
            4.8f,
            Faint,
            s =>
                s.Repeat(
                    4,
                    0,
                    1.2f,
                    t =>
                        s.Noise(Swell(t, 0.45f), (900, 1900, 1100), 2, 0.2f)
                            .Knock(t + 0.42f, s.Vary(420, 0.03f), 0.6f)
                            .Knock(t + 0.72f, s.Vary(230, 0.03f))
                            .Creak(t + 0.82f, 0.3f, (30, 50), 380, 0.15f)
                )
        );
    }
}
