using static Bonetide.Engine.Envelope;

namespace Bonetide.Content;

/// <summary>What one kind of ground or body sounds like when it is trodden on, struck or shot.</summary>
public sealed class SurfaceSounds
{
    private const int Variants = 3;

    private SurfaceSounds(string name, Action<Synth> step, Action<Synth> blow, float length = 0.4f)
    {
        Footsteps = Set("Step", Loudness.Faint, step);
        Landings = Set("Landing", Loudness.Soft, s => step(s.Thud(0, 85, 0.22f, 0.8f)));
        Hits = Set("Hit", Loudness.Normal, blow);
        BulletImpacts = Set(
            "Bullet",
            Loudness.Normal,
            s => blow(s.Noise(Hit(0, 0.12f), (s.Vary(5000), 1500), 3, 0.9f))
        );
        Penetrations = Set("Pierce", Loudness.Normal, s => blow(s.Creak(0.02f, 0.22f, (55, 40), 240, 0.25f)));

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
            s =>
                s.Thud(0, s.Vary(110), 0.12f, 0.28f)
                    .Noise(Swell(0, 0.24f, 0.2f), (s.Vary(1300), 800), 0.7f, 0.25f)
                    .Crunch(0.02f, 0.18f, 2000, 0.25f),
            s =>
                s.Thud(0, s.Vary(105), 0.16f)
                    .Noise(Hit(0, 0.35f, 0.01f), (2200, 1100), 0.7f, 0.6f)
                    .Crunch(0.02f, 0.25f, 2600, 0.3f)
        );

    public static SurfaceSounds Grass { get; } =
        new(
            "Grass",
            s =>
                s.Thud(0, s.Vary(110), 0.12f, 0.35f)
                    .Noise(Swell(0, 0.22f, 0.3f), s.Vary(3600), 0.8f, 0.13f)
                    .Crunch(0.01f, 0.15f, 4200, 0.2f),
            s => s.Thud(0, s.Vary(110), 0.18f).Crunch(0, 0.22f, 3600, 0.45f)
        );

    public static SurfaceSounds Stone { get; } =
        new(
            "Stone",
            s =>
                s.Thud(0, s.Vary(140), 0.06f, 0.7f)
                    .Noise(Hit(0, 0.05f), s.Vary(1700), 1.2f)
                    .Crunch(0.04f, 0.08f, 3000, 0.3f),
            s =>
                s.Clack(0, s.Vary(1900))
                    .Clang(0, s.Vary(2700), 0.22f, 0.2f)
                    .Thud(0, 160, 0.07f, 0.5f)
                    .Crunch(0.03f, 0.24f, 3400, 0.3f)
        );

    public static SurfaceSounds Wood { get; } =
        new(
            "Wood",
            s => s.Knock(0, s.Vary(170), 0.7f).Thud(0, 100, 0.1f, 0.5f).Knock(0.07f, s.Vary(210), 0.3f),
            s =>
                s.Knock(0, s.Vary(360, 0.15f))
                    .Thud(0, 150, 0.1f, 0.4f)
                    .Click(0, 2400, 0.9f)
                    .Crunch(0.01f, 0.1f, 1500, 0.35f)
        );

    public static SurfaceSounds Flesh { get; } = new("Flesh", s => s.Thud(0, s.Vary(90), 0.15f), s => s.Smack(0));

    public static SurfaceSounds Water { get; } =
        new("Water", s => s.Splash(0, 0.5f), s => s.Bubble(0, s.Vary(260), 0.8f).Splash(0, 0.55f), length: 0.6f);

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
