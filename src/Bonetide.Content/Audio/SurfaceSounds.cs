using static Bonetide.Engine.Envelope;

namespace Bonetide.Content;

/// <summary>What one kind of ground or body sounds like when it is trodden on, struck or shot.</summary>
public sealed class SurfaceSounds
{
    private const int Variants = 3;

    /// <param name="length">Seconds; just past the longest of its sounds, since a voice is held for a clip's whole length.</param>
    /// <param name="quiver">How long a shaft that sticks goes on shaking, against an ordinary ground.</param>
    private SurfaceSounds(string name, float length, Action<Synth> step, Action<Synth> blow, float quiver = 1)
    {
        Footsteps = Set("Step", Loudness.Faint, step);
        Landings = Set("Landing", Loudness.Soft, s => step(s.Thud(0, 85, 0.22f, 0.3f)));
        Hits = Set("Hit", Loudness.Normal, blow);
        BulletImpacts = Set(
            "Bullet",
            Loudness.Normal,
            s => blow(s.Noise(Hit(0, 0.12f), (s.Vary(5000), 1500), 3, 0.9f))
        );
        Penetrations = Set(
            "Pierce",
            Loudness.Normal,
            s => blow(s.Creak(0.02f, 0.22f * quiver, (55, 40), 240, 0.25f * quiver))
        );

        AudioClip[] Set(string kind, Loudness loudness, Action<Synth> recipe) =>
            [
                .. Enumerable
                    .Range(1, Variants)
                    .Select(variant => Synth.Clip($"{name}{kind}{variant}", length, loudness, recipe)),
            ];
    }

    public static SurfaceSounds Sand { get; } =
        new(
            "Sand",
            0.32f,
            // Soft and muffled: the grains give way instead of cracking.
            s =>
                s.Thud(0, s.Vary(110), 0.12f, 0.35f)
                    .Noise(Swell(0, 0.24f, 0.2f), (s.Vary(900), 500), 0.7f, 0.3f)
                    .Crunch(0.02f, 0.18f, 1300, 0.2f),
            s =>
                s.Thud(0, s.Vary(105), 0.16f)
                    .Noise(Hit(0, 0.3f, 0.01f), (1100, 600), 0.7f, 0.6f)
                    .Crunch(0.02f, 0.22f, 1400, 0.25f),
            // Loose sand holds a shaft too softly to let it shake.
            quiver: 0.4f
        );

    public static SurfaceSounds Grass { get; } =
        new(
            "Grass",
            0.3f,
            s =>
                s.Thud(0, s.Vary(110), 0.12f, 0.35f)
                    .Noise(Swell(0, 0.22f, 0.3f), s.Vary(3600), 0.8f, 0.13f)
                    .Crunch(0.01f, 0.15f, 4200, 0.2f),
            // Torn blades and turf: more rustle than weight.
            s =>
                s.Thud(0, s.Vary(110), 0.18f, 0.8f)
                    .Crunch(0, 0.22f, 3200, 0.6f)
                    .Noise(Hit(0, 0.2f, 0.01f), s.Vary(2200), 0.8f, 0.25f)
        );

    public static SurfaceSounds Stone { get; } =
        new(
            "Stone",
            0.32f,
            // A hard heel: a short bright tap over grit.
            s =>
                s.Thud(0, s.Vary(140), 0.06f, 0.4f)
                    .Noise(Hit(0, 0.04f), s.Vary(2600), 1.2f)
                    .Click(0, s.Vary(3800), 0.6f)
                    .Crunch(0.03f, 0.08f, 4200, 0.35f),
            s =>
                s.Clack(0, s.Vary(1900))
                    .Clang(0, s.Vary(2700), 0.22f, 0.2f)
                    .Thud(0, 160, 0.07f, 0.5f)
                    .Crunch(0.03f, 0.24f, 3400, 0.3f)
        );

    public static SurfaceSounds Wood { get; } =
        new(
            "Wood",
            0.38f,
            // A hollow plank under a heel, then the toe.
            s =>
                s.Knock(0, s.Vary(250), 0.7f)
                    .Thud(0, 100, 0.1f, 0.35f)
                    .Click(0, 1800, 0.3f)
                    .Knock(0.07f, s.Vary(300), 0.3f),
            s =>
                s.Knock(0, s.Vary(360, 0.15f))
                    .Thud(0, 150, 0.1f, 0.4f)
                    .Click(0, 2400, 0.9f)
                    .Crunch(0.01f, 0.1f, 1500, 0.35f),
            // Timber grips a shaft, which goes on humming.
            quiver: 1.5f
        );

    public static SurfaceSounds Flesh { get; } = new("Flesh", 0.3f, s => s.Thud(0, s.Vary(90), 0.15f), s => s.Smack(0));

    public static SurfaceSounds Water { get; } =
        new("Water", 0.5f, s => s.Splash(0, 0.5f), s => s.Bubble(0, s.Vary(260), 0.8f).Splash(0, 0.55f));

    public static IReadOnlyList<SurfaceSounds> All { get; } = [Sand, Grass, Stone, Wood, Flesh, Water];

    public IReadOnlyList<AudioClip> Footsteps { get; }
    public IReadOnlyList<AudioClip> Jumps => Footsteps;
    public IReadOnlyList<AudioClip> Landings { get; }
    public IReadOnlyList<AudioClip> Hits { get; }
    public IReadOnlyList<AudioClip> Chops => Hits;
    public IReadOnlyList<AudioClip> BulletImpacts { get; }

    /// <summary>An arrow or a spear sticking and quivering.</summary>
    public IReadOnlyList<AudioClip> Penetrations { get; }

    internal IEnumerable<AudioClip> Clips => [.. Footsteps, .. Hits, .. Landings, .. BulletImpacts, .. Penetrations];
}
