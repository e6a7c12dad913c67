namespace Bonetide.Content;

/// <summary>The background loops, their hours, and the zone in which they are heard.</summary>
public static class AmbienceServices
{
    /// <summary>Metres; one zone holds the island and all the sea that can be reached.</summary>
    private static readonly Vector3 ZoneSize = new(3000, 600, 3000);

    public static void Build(Scene scene)
    {
        var services = scene.AddServices("Ambience");
        services.Add(new EnvironmentOnceAudioThread { DurationFade = 4 });
        services.Add(
            new EnvironmentAudioModel
            {
                EnvironmentAudioConfigs =
                [
                    new(EnvironmentTimeOfDayID.Morning, AudioID.AmbientMorning, TimeStart: 5, TimeEnd: 11),
                    new(EnvironmentTimeOfDayID.Day, AudioID.AmbientDay, TimeStart: 11, TimeEnd: 20),
                    new(EnvironmentTimeOfDayID.Night, AudioID.AmbientNight, TimeStart: 20, TimeEnd: 5),
                ],
            }
        );
        scene.Add(
            new SceneObject("Ambient zone") { Layer = Layers.Zones }.With(
                new BoxCollider { Size = ZoneSize, IsTrigger = true },
                new TriggerVolume(),
                new EnvironmentAudioController()
            )
        );
    }
}
