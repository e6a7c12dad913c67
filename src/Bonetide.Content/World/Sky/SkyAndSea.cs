namespace Bonetide.Content;

/// <summary>Puts what surrounds the island into the scene.</summary>
public static class SkyAndSea
{
    public static void Build(Scene scene)
    {
        var light = SkyTemplate.Build();
        scene.Add(light.Object);
        scene.Add(SeaTemplate.Build(light.Light.Transform));
    }
}
