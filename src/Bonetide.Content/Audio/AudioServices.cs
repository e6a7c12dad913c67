/*
 * Assembles the audio services of a scene. Build adds the configuration mapper, a provider of
 * clips keyed by AudioResourceID, a provider of source settings keyed by AudioSourceID, and an
 * AudioSystem with two containers to hold its sources. Clips come from SoundBank, one per id.
 */
namespace Bonetide.Content;

/// <summary>The sound service with its clips and its kinds of source.</summary>
public static class AudioServices
{
    public static void Build(Scene scene)
    {
        var services = scene.AddServices("Audio");
        services.Add<AudioConfigurationMapper>();
        services.Add(Clips());
        services.Add(SourceTemplates());
        services.Add(
            new AudioSystem
            {
                ContainerPool = services.AddChild("Idle").Inactive().Transform,
                ContainerPlay = services.AddChild("Playing").Transform,
            }
        );
    }

    private static AudiosProvider Clips()
    {
        var clips = new AudiosProvider();
        // Enum.GetValues sorts by value and the slice drops the lowest, which therefore gets no
        // clip. An id added below it would be the one skipped instead.
        foreach (var id in Enum.GetValues<AudioResourceID>()[1..])
            clips.Add(id, SoundBank.Clip(id));
        return clips;
    }

    /// <summary>
    /// The initialiser adds one template per source kind. UI and Environment set SpatialBlend to 0,
    /// so they play without a position and need no distances.
    /// </summary>
    private static AudioSourcesProvider SourceTemplates() =>
        new()
        {
            {
                AudioSourceID.Surface,
                new() { MinDistance = 5, MaxDistance = 70 }
            },
            {
                AudioSourceID.Enemy,
                new()
                {
                    Volume = 0.9f,
                    MinDistance = 3,
                    MaxDistance = 40,
                }
            },
            {
                AudioSourceID.Animal,
                new() { MinDistance = 4, MaxDistance = 40 }
            },
            {
                AudioSourceID.AnimalBear,
                new() { MinDistance = 7, MaxDistance = 80 }
            },
            {
                AudioSourceID.UI,
                new() { SpatialBlend = 0 }
            },
            {
                AudioSourceID.Environment,
                new()
                {
                    Volume = 0.65f,
                    SpatialBlend = 0,
                    Loop = true,
                }
            },
            {
                AudioSourceID.EnvironmentLoop,
                new()
                {
                    MinDistance = 2.5f,
                    MaxDistance = 18,
                    Loop = true,
                }
            },
        };
}
